/*
 * Works in place on a rendered note and keeps nothing between calls. Synthesiser.Note first
 * lengthens its buffer by EchoTail, then runs Echo before Reverberate, so that the repeats are
 * reverberated too.
 */
namespace Cinderframe.Platform.Audio;

/// <summary>The effects that put a dry sound in a room.</summary>
internal static class Space
{
    private const float Inaudible = 0.02f;
    private const float CombFeedback = 0.8f;
    private const float CombDamping = 0.35f;
    private const float Diffusion = 0.5f;

    // In samples, and sharing no factor, so that the reflections never line up.
    private static readonly int[] CombDelays = [1229, 1423, 1607, 1811];
    private static readonly int[] DiffuserDelays = [223, 557];

    /// <summary>
    /// Finds how many repeats it takes to fall to Inaudible: at a feedback of 0.5 about 5.6, so a
    /// delay of 0.2 seconds needs about 1.13.
    /// </summary>
    public static float EchoTail((float Seconds, float Feedback) echo) =>
        echo.Feedback is > 0 and < 1 ? echo.Seconds * MathF.Log(Inaudible, echo.Feedback) : 0;

    public static void Echo(Span<float> samples, (float Seconds, float Feedback) echo)
    {
        var delay = Synthesiser.Samples(echo.Seconds);
        // Reads samples that already carry the echo, so each repeat feeds the next.
        for (var i = delay; delay > 0 && i < samples.Length; i++)
            samples[i] += samples[i - delay] * echo.Feedback;
    }

    public static void Reverberate(Span<float> samples, float amount)
    {
        if (amount <= 0)
            return;

        var combs = Array.ConvertAll(CombDelays, delay => new float[delay]);
        var diffusers = Array.ConvertAll(DiffuserDelays, delay => new float[delay]);
        var damped = new float[combs.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var wet = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                // Until it is overwritten, the slot holds what was stored one delay ago.
                ref var slot = ref combs[c][i % combs[c].Length];
                wet += slot / combs.Length;
                // Smoothing inside the feedback loop makes high frequencies die away sooner.
                damped[c] = float.Lerp(slot, damped[c], CombDamping);
                slot = samples[i] + damped[c] * CombFeedback;
            }

            foreach (var diffuser in diffusers)
            {
                // An all-pass step: it smears the sound in time but leaves the balance of
                // frequencies alone.
                ref var slot = ref diffuser[i % diffuser.Length];
                var stored = wet + slot * Diffusion;
                (wet, slot) = (slot - stored * Diffusion, stored);
            }

            samples[i] += wet * amount;
        }
    }
}
