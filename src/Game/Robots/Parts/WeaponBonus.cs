namespace Cinderframe.Game.Robots;

/// <summary>A percentage that a passive module adds for some damage types.</summary>
public sealed class WeaponBonus
{
    public required DamageType BonusTo { get; init; }
    public required int Percent { get; init; }
}
