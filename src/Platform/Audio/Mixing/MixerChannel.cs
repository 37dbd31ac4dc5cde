/*
 * Reads a clip at a variable pace and adds it to a stereo buffer, gliding its level on the way.
 * The play position and level carry over from one buffer to the next.
 */
namespace Cinderframe.Platform.Audio;

/// <summary>A clip on its way to the speakers.</summary>
internal sealed class MixerChannel(Clip clip, bool loops, float fadeSeconds)
{
    private const float FullScale = 1f / short.MaxValue;

    /// <summary>
    /// The largest change of level per output frame: going from 0 to 1 takes fadeSeconds.
    /// </summary>
    private readonly float fadePerFrame = 1 / (fadeSeconds * Synthesiser.SampleRate);
    private double position;

    /// <summary>Left and right.</summary>
    public Vector2 Level { get; set; }

    /// <summary>What <see cref="Level"/> glides towards; a jump would click.</summary>
    public Vector2 WantedLevel { get; set; }

    public float Pitch { get; set; } = 1;
    public bool IsReleased { get; set; }
    /// <summary>
    /// A loop wraps before its end, so it is over only once released and faded to zero.
    /// </summary>
    public bool IsOver => position >= clip.Frames || (IsReleased && Level == Vector2.Zero);

    public void AddTo(Span<float> stereo)
    {
        var samples = clip.Samples;
        // The offset is 0 for a mono clip, which feeds one sample to both sides.
        var (frames, rightOffset) = (clip.Frames, clip.Channels - 1);
        var (wanted, limit) = (IsReleased ? Vector2.Zero : WantedLevel, new Vector2(fadePerFrame));
        for (var i = 0; i < stereo.Length && position < frames; i += 2)
        {
            Level += Vector2.Clamp(wanted - Level, -limit, limit);
            var frame = (int)position;
            // In a stereo clip, position 10.25 blends samples 20 and 22 with a share of 0.25.
            var (here, next, share) = (frame * clip.Channels, (frame + 1) % frames * clip.Channels, (float)(position - frame));
            stereo[i] += float.Lerp(samples[here], samples[next], share) * FullScale * Level.X;
            stereo[i + 1] += float.Lerp(samples[here + rightOffset], samples[next + rightOffset], share) * FullScale * Level.Y;
            position += Pitch;
            if (loops && position >= frames)
                position -= frames;
        }
    }
}
