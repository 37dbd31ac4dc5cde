namespace Cinderframe.Platform.Audio;

/// <summary>One layer of a sound: an oscillator, an envelope and two filters. Curves run over the layer's length.</summary>
public sealed class Tone
{
    public Waveform Wave { get; init; }
    public Curve Hz { get; init; } = new((0, 440));
    public float Start { get; init; }
    public float Seconds { get; init; } = 0.2f;
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.002f;

    /// <summary>How the level falls: 0 holds it, 1 is a straight line, and higher is more percussive.</summary>
    public float Decay { get; init; } = 2;

    /// <summary>In music, the layer lasts as long as its note, and <see cref="Seconds"/> is its release.</summary>
    public bool Held { get; init; }

    public Curve? LowPass { get; init; }
    public Curve? HighPass { get; init; }

    /// <summary>From 0 to 1; rings the low-pass filter.</summary>
    public float Resonance { get; init; }

    public float Drive { get; init; }

    /// <summary>Adds a second oscillator this many semitones off, which thickens the tone.</summary>
    public float Detune { get; init; }

    public (float Ratio, float Depth) Fm { get; init; }
    public (float Hz, float Semitones) Vibrato { get; init; }
    public (float Hz, float Depth) Tremolo { get; init; }

    /// <summary>Sounds the layer once for each of these transpositions, in semitones, <see cref="Every"/> seconds.</summary>
    public float[] Steps { get; init; } = [0];

    public float Every { get; init; } = 0.1f;

    public float End => Start + (Steps.Length - 1) * Every + Seconds;
}
