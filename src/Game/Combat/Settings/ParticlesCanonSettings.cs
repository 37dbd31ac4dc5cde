namespace Cinderframe.Game.Combat;

/// <summary>The look and sound of a particle cannon.</summary>
public sealed class ParticlesCanonSettings : WeaponSettings
{
    public required Template BeamPrefab { get; init; }
    public required Template BeamEffect { get; init; }
    public string? ParticleSound { get; init; }
}
