/*
 * Splits a signal into low and high parts, with band and low as its memory between samples, which
 * Tune leaves alone so that it can run mid-signal.
 */
namespace Cinderframe.Platform.Audio;

/// <summary>A state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct SweptFilter
{
    private const float HighestShareOfRate = 0.45f;

    private float band;
    private float low;
    private float gain;
    private float damping;

    public void Tune(float hz, float resonance)
    {
        // The tangent has no bound near half the sample rate, so the cut-off stops at 19845 Hz.
        gain = MathF.Tan(MathF.PI * Maths.Clamp(hz / Synthesiser.SampleRate, 0, HighestShareOfRate));
        damping = Maths.Lerp(MathF.Sqrt(2), 0.1f, resonance);
    }

    public (float Low, float High) Next(float input)
    {
        var high = (input - (damping + gain) * band - low) / (1 + gain * (damping + gain));
        var bandOut = gain * high + band;
        var lowOut = gain * bandOut + low;
        band = gain * high + bandOut;
        low = gain * bandOut + lowOut;
        return (lowOut, high);
    }
}
