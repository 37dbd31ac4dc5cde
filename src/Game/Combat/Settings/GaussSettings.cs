namespace Cinderframe.Game.Combat;

/// <summary>The look and sound of a rail gun.</summary>
public sealed class GaussSettings : WeaponSettings
{
    public required Template<GaussLine> LinePrefab { get; init; }
    public required Template TargetImpact { get; init; }
}
