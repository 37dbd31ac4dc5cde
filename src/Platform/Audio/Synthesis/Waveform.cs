namespace Cinderframe.Platform.Audio;

/// <summary>The raw material of a <see cref="Tone"/>.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>Random clicks, as many a second as the frequency says: fire, debris, sparks.</summary>
    Crackle,

    /// <summary>The clashing overtones of a struck plate.</summary>
    Metal,
}
