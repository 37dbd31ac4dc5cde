namespace Cinderframe.Platform.Audio;

/// <summary>The recipe of a sound, and the rules for the group of voices that play it.</summary>
[SharedAsset("sounds")]
public sealed class Sound
{
    public required Tone[] Layers { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>Each voice is up to this share higher or lower, so that a burst doesn't drone.</summary>
    public float PitchSpread { get; init; }

    /// <summary>One more voice than this silences the oldest.</summary>
    public int Voices { get; init; } = 4;

    public bool Loop { get; init; }
    public (float Seconds, float Feedback) Echo { get; init; }
    public float Reverb { get; init; }

    /// <summary>Without what rings on in the room.</summary>
    public float Seconds => field > 0 ? field : field = Layers.Max(layer => layer.End);
}
