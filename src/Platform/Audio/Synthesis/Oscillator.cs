namespace Cinderframe.Platform.Audio;

/// <summary>Gives one sample of a waveform at a time.</summary>
internal sealed class Oscillator(Waveform wave, RandomSource random)
{
    private const float CrackleFade = 0.9f;

    private static readonly float[] PlateOvertones = [1, 1.47f, 2.09f, 2.56f, 3.39f, 4.81f];

    private double cycles;
    private float crackle;

    /// <summary><paramref name="step"/> is in cycles per sample, and <paramref name="shift"/> in cycles.</summary>
    public float Next(float step, float shift)
    {
        cycles += step;
        var phase = Fraction(cycles + shift);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(phase * MathF.Tau),
            Waveform.Triangle => 4 * MathF.Abs(Fraction(phase + 0.75) - 0.5f) - 1,
            Waveform.Square => Saw(Fraction(phase + 0.5), step) - Saw(phase, step),
            Waveform.Saw => Saw(phase, step),
            Waveform.Noise => random.Range(-1f, 1f),
            Waveform.Crackle => crackle = random.Value < step ? random.Range(-2f, 2f) : crackle * CrackleFade,
            _ => Plate(shift),
        };
    }

    private static float Fraction(double value) => (float)(value - Math.Floor(value));

    /// <summary>The jump is rounded off over two samples, or high notes would alias.</summary>
    private static float Saw(float phase, float step)
    {
        var rounding = phase < step ? MathF.Pow(phase / step - 1, 2)
            : phase > 1 - step ? -MathF.Pow((phase - 1) / step + 1, 2)
            : 0;
        return 2 * phase - 1 + rounding;
    }

    private float Plate(float shift)
    {
        var sum = 0f;
        foreach (var overtone in PlateOvertones)
            sum += MathF.Sin(Fraction(cycles * overtone + shift) * MathF.Tau) / (overtone + 1.5f);

        return sum;
    }
}
