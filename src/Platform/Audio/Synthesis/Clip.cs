namespace Cinderframe.Platform.Audio;

/// <summary>Finished samples; those of a stereo clip alternate between left and right.</summary>
public sealed record Clip(short[] Samples, int Channels)
{
    public int Frames => Samples.Length / Channels;

    /// <summary>Scales the loudest sample to full level, so that a recipe's volume alone says how loud it is.</summary>
    internal static Clip Normalised(ReadOnlySpan<float> samples, int channels)
    {
        var peak = 1e-6f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        // Pinned, or compacting the heap would hold all the music twice for a moment.
        var scaled = GC.AllocateUninitializedArray<short>(samples.Length, pinned: true);
        for (var i = 0; i < samples.Length; i++)
            scaled[i] = (short)(samples[i] / peak * short.MaxValue);

        return new Clip(scaled, channels);
    }
}
