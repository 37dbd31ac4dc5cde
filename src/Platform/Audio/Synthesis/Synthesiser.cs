/*
 * Renders a sound by adding up its layers, then applying echo and reverb. Render makes a clip of
 * one sound, while Sequencer calls Note for each pitch and length it needs. For each step of a
 * layer, Add runs the oscillators, filters and drive over a slice of the note's buffer. Pitch,
 * level and cut-offs are worked out once per control step.
 */
namespace Cinderframe.Platform.Audio;

/// <summary>Turns recipes into samples. It shares no state, so it runs on any thread.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const int SamplesPerControlStep = 16;
    private const float ShortestRelease = 0.006f;
    private const float LoopOverlap = 0.05f;
    private const float ReverbTail = 1.1f;

    public static int Samples(float seconds) => (int)(seconds * SampleRate);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static Clip Render(Sound sound)
    {
        // JoinEnds returns a slice of this buffer, so the note must live until the clip is made.
        using var note = Note(sound, 0, 0);
        return Clip.Normalised(sound.Loop ? JoinEnds(note.Samples) : note.Samples, channels: 1);
    }

    /// <summary>A sound transposed, with its held layers lasting <paramref name="heldSeconds"/>.</summary>
    internal static SampleBuffer Note(Sound sound, float semitones, float heldSeconds)
    {
        // A loop gets no tail, so its echo and reverb stop at its end.
        var tail = sound.Loop ? 0 : (sound.Reverb > 0 ? ReverbTail : 0) + Space.EchoTail(sound.Echo);
        var note = new SampleBuffer(Samples(sound.Seconds + heldSeconds + tail) + 1);
        var samples = note.Samples;
        var random = new RandomSource(sound.Layers.Length);
        foreach (var tone in sound.Layers)
        {
            var length = Samples(tone.Seconds + (tone.Held ? heldSeconds : 0));
            foreach (var (index, step) in tone.Steps.Index())
            {
                // The start must lie within the buffer, or the slice throws. A layer that runs
                // past the end is cut short.
                var target = samples[Samples(tone.Start + index * tone.Every)..];
                Add(tone, target[..Math.Min(length, target.Length)], Ratio(semitones + step), sound.Loop, random);
            }
        }

        Space.Echo(samples, sound.Echo);
        Space.Reverberate(samples, sound.Reverb);
        return note;
    }

    private static void Add(Tone tone, Span<float> target, float transposition, bool isLoop, RandomSource random)
    {
        var (first, second) = (new Oscillator(tone.Wave, random), new Oscillator(tone.Wave, random));
        var modulator = new Oscillator(Waveform.Sine, random);
        var (lowPass, highPass) = (default(SweptFilter), default(SweptFilter));
        var (step, level, levelStep, detune) = (0f, 0f, 0f, Ratio(tone.Detune));
        var seconds = (float)target.Length / SampleRate;
        for (var i = 0; i < target.Length; i++)
        {
            if (i % SamplesPerControlStep == 0)
            {
                // Time is that of the step's end, because the level ramps towards its value there.
                var (time, share) = ((float)(i + SamplesPerControlStep) / SampleRate, (float)i / target.Length);
                var vibrato = Ratio(tone.Vibrato.Semitones * MathF.Sin(time * tone.Vibrato.Hz * MathF.Tau));
                var tremolo = 1 - tone.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(time * tone.Tremolo.Hz * MathF.Tau));
                step = Sweep(tone.Hz, share) * transposition * vibrato / SampleRate;
                // The ramp reaches its goal just as the next step begins. Without it the level
                // would jump about 2756 times a second, which can be heard.
                levelStep = (tone.Gain * tremolo * (isLoop ? 1 : Envelope(tone, time, seconds)) - level) / SamplesPerControlStep;
                lowPass.Tune(Sweep(tone.LowPass, share), tone.Resonance);
                highPass.Tune(Sweep(tone.HighPass, share), 0);
            }

            // Depth is in radians, and the oscillators take their shift in cycles. The modulator
            // follows the pitch, so the timbre holds when a note is transposed.
            var shift = tone.Fm.Depth == 0 ? 0 : modulator.Next(step * tone.Fm.Ratio, 0) * tone.Fm.Depth / MathF.Tau;
            var sample = first.Next(step, shift);
            if (tone.Detune != 0)
                sample = (sample + second.Next(step * detune, shift)) / 2;
            if (tone.LowPass is not null)
                sample = lowPass.Next(sample).Low;
            if (tone.HighPass is not null)
                sample = highPass.Next(sample).High;
            if (tone.Drive > 0)
                sample = MathF.Tanh(sample * (1 + tone.Drive));

            target[i] += sample * (level += levelStep);
        }
    }

    private static float Envelope(Tone tone, float time, float seconds)
    {
        // The tiny floor avoids dividing by zero: with no attack the level is full at once.
        var rise = Maths.Clamp01(time / MathF.Max(tone.Attack, float.Epsilon));
        // A held layer with a release of 0.2 seconds in a note held for 1 second lasts 1.2 and
        // starts to fall at 1. With a decay of 2 it is at a quarter by 1.1.
        var fall = MathF.Pow(1 - Maths.InverseLerp(tone.Held ? seconds - tone.Seconds : tone.Attack, seconds, time), tone.Decay);
        // Brings the last 6 milliseconds down to silence even when the decay is 0, or the cut
        // would click.
        return rise * fall * Maths.Clamp01((seconds - time) / ShortestRelease);
    }

    /// <summary>Glides between a curve's keys by equal intervals rather than equal hertz, as the ear does.</summary>
    private static float Sweep(Curve? curve, float share)
    {
        if (curve is null)
            return 0;

        var keys = curve.Keys;
        for (var i = 1; i < keys.Count; i++)
        {
            // Ratios need positive values, hence the floor of 1. Halfway from 100 to 400 gives
            // 200, not 250.
            var (from, to) = (MathF.Max(1, keys[i - 1].Value), MathF.Max(1, keys[i].Value));
            if (share < keys[i].Time)
                return from * MathF.Pow(to / from, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, share));
        }

        // Holds the last value after the last key, so a curve needs at least one.
        return keys[^1].Value;
    }

    /// <summary>Fades the end into the beginning, so that a loop has no click.</summary>
    private static Span<float> JoinEnds(Span<float> samples)
    {
        var overlap = Math.Min(Samples(LoopOverlap), samples.Length / 2);
        // The first sample becomes the one that followed the new last sample, so playback runs on
        // unbroken. An overlap of at most half the buffer keeps the samples read here from being
        // overwritten first.
        for (var i = 0; i < overlap; i++)
            samples[i] = float.Lerp(samples[^(overlap - i)], samples[i], (float)i / overlap);

        return samples[..^overlap];
    }
}
