namespace Cinderframe.Platform.Particles;

/// <summary>Switches its node off once every emitter below it has finished, which frees it for a pool.</summary>
public sealed class Effect : Component
{
    private ParticleEmitter[] emitters = [];
    private float enabledAt;

    /// <summary>The least time that it stays on, for an effect that has lights or sprites to show.</summary>
    public float Seconds { get; init; }

    /// <summary>For an effect that no pool keeps.</summary>
    public bool DestroysNode { get; init; }

    protected override void OnCreated() => emitters = [.. Node.AllInChildren<ParticleEmitter>(includeInactive: true)];

    protected override void OnEnabled() => enabledAt = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time - enabledAt < Seconds || Array.Exists(emitters, static emitter => emitter.IsAlive))
            return;
        if (DestroysNode)
            Node.Destroy();
        else
            Node.IsActive = false;
    }
}
