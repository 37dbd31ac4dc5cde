namespace Cinderframe.Platform.Audio;

/// <summary>Plays a sound where its node is, each time the node is switched on.</summary>
public sealed class SoundOnEnable : Component
{
    public required string Sound { get; init; }

    protected override void OnEnabled() => World.Audio.PlayAt(Sound, Node.Position);
}
