/*
 * Turns a track into one stereo clip, in which left and right samples alternate. Render sizes the
 * mix and calls Add for each part, which walks the steps, has Synthesiser.Note make each needed
 * note and adds it through Place. Notes that overlap are summed without a limit, and
 * Clip.Normalised gets the finished mix before its buffer is freed.
 */
namespace Cinderframe.Platform.Audio;

/// <summary>Plays a track's patterns into a stereo clip.</summary>
public static class Sequencer
{
    private const int Channels = 2;

    /// <summary>A part at the side reaches the far ear this many samples late, which widens the picture.</summary>
    private const int WidestDelay = 400;

    public static Clip Render(Track track)
    {
        using var mix = new SampleBuffer(Synthesiser.Samples(track.Seconds) * Channels);
        foreach (var part in track.Parts.Values)
            Add(track, part, mix.Samples);

        return Clip.Normalised(mix.Samples, Channels);
    }

    private static void Add(Track track, TrackPart part, Span<float> mix)
    {
        // Gain, accent and pan are left to Place, so notes that share a pitch and length share one
        // rendering. The buffers are freed after the last step.
        var rendered = new Dictionary<(int Pitch, int Steps), SampleBuffer>();
        var stepSeconds = track.BarSeconds / part.StepsPerBar;
        for (var step = 0; step < track.Bars * part.StepsPerBar; step++)
        {
            var bar = step / part.StepsPerBar;
            if (!part.PlaysIn(bar) || part.Pattern.NoteAt(step) is not { } note)
                continue;

            foreach (var degree in note.Degrees)
            {
                // A null degree leaves the sound at its own pitch, whatever the octave.
                var pitch = degree is { } pitched ? track.Pitch(pitched, part.FollowsChords ? bar : null) + 12 * part.Octave : 0;
                if (!rendered.TryGetValue((pitch, note.Steps), out var played))
                    played = rendered[(pitch, note.Steps)] = Synthesiser.Note(part.Sound, pitch, note.Steps * stepSeconds);

                var start = Synthesiser.Samples(step * stepSeconds);
                Place(played.Samples, mix, start, part.Gain * note.Accent, part.Pan, track.Loop);
            }
        }

        foreach (var played in rendered.Values)
            played.Dispose();
    }

    private static void Place(ReadOnlySpan<float> samples, Span<float> mix, int start, float gain, float pan, bool wraps)
    {
        for (var channel = 0; channel < Channels; channel++)
        {
            var farness = MathF.Max(0, channel == 0 ? pan : -pan);
            var level = gain * (1 - farness / 2);
            // At a pan of 1, the left channel plays 400 samples late at half gain, and the right
            // at once in full.
            var at = (start + (int)(farness * WidestDelay)) * Channels + channel;
            foreach (var sample in samples)
            {
                // What rings on past the end of a loop belongs to its beginning.
                if (at >= mix.Length && !wraps)
                    break;
                // The length is a multiple of Channels, so wrapping stays on the same channel.
                if (at >= mix.Length)
                    at -= mix.Length;

                mix[at] += sample * level;
                at += Channels;
            }
        }
    }
}
