namespace Cinderframe.Game.Combat;

/// <summary>The look and sound of a cannon.</summary>
public sealed class CanonSettings : WeaponSettings
{
    public required Template<CanonProjectileEffect> LinePrefab { get; init; }
}
