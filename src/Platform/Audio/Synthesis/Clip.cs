using System.Runtime.InteropServices;

namespace Cinderframe.Platform.Audio;

/// <summary>
/// Finished samples; those of a stereo clip alternate between left and right. They are held outside the managed heap: a track is
/// megabytes, the bank goes on making tracks while the first mission is played, and an allocation that large would bring on a
/// full collection in the middle of a fight.
/// </summary>
public sealed unsafe class Clip
{
    private readonly short* samples;
    private readonly int length;

    private Clip(int length, int channels)
    {
        samples = (short*)NativeMemory.Alloc((nuint)length, sizeof(short));
        this.length = length;
        Channels = channels;
    }

    /// <summary>A clip is made once and kept as long as its bank, so its memory goes back only when the bank's does.</summary>
    ~Clip() => NativeMemory.Free(samples);

    public ReadOnlySpan<short> Samples => new(samples, length);
    public int Channels { get; }
    public int Frames => length / Channels;

    /// <summary>Scales the loudest sample to full level, so that a recipe's volume alone says how loud it is.</summary>
    internal static Clip Normalised(ReadOnlySpan<float> samples, int channels)
    {
        var peak = 1e-6f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var clip = new Clip(samples.Length, channels);
        var scaled = new Span<short>(clip.samples, clip.length);
        for (var i = 0; i < samples.Length; i++)
            scaled[i] = (short)(samples[i] / peak * short.MaxValue);

        return clip;
    }
}
