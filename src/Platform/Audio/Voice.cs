namespace Cinderframe.Platform.Audio;

/// <summary>One playing of a sound.</summary>
public sealed class Voice
{
    internal Voice(Sound sound) => Sound = sound;

    public Sound Sound { get; }
    public float Volume { get; set; }
    public float Pitch { get; set; }

    /// <summary>None for a sound of the interface, which comes from nowhere.</summary>
    public Vector3? Position { get; internal set; }

    public bool IsPlaying => !IsStopped && (Sound.Loop || Age * Pitch < Sound.Seconds);

    internal Node? Source { get; init; }
    internal bool IsStopped { get; private set; }
    internal float Age { get; set; }

    public void Stop() => IsStopped = true;
}
