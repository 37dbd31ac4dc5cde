namespace Cinderframe.Game.Combat;

/// <summary>The look and sound of a laser or a plasma torch.</summary>
public sealed class LaserSettings : WeaponSettings
{
    public required Template BeamPrefab { get; init; }
    public string? BeamSound { get; init; }
}
