/*
 * Chooses an ammunition type, the weapon's own or, for an odd modifier, another, then draws the
 * amount from that type's range.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The recipe for ammunition on a kill.</summary>
public sealed class AmmoGeneratorSettings : ModifierGeneratorSettings
{
    public required Vector2 LightKineticAmmo { get; init; }
    public required Vector2 HeavyKineticAmmo { get; init; }
    public required Vector2 RocketAmmo { get; init; }
    public required Vector2 MissileAmmo { get; init; }
    public required Vector2 EnergyAmmo { get; init; }

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd)
    {
        // Leaving out the weapon's own type keeps an odd modifier from paying out the same
        // ammunition.
        var type = isOdd ? AnyOf(AmmoTypes.Except([stats.DamageType])) : stats.DamageType;
        var range = type switch
        {
            DamageType.Rocket => RocketAmmo,
            DamageType.Energy => EnergyAmmo,
            DamageType.LightKinetic => LightKineticAmmo,
            DamageType.HeavyKinetic => HeavyKineticAmmo,
            DamageType.Missiles => MissileAmmo,
            _ => Vector2.Zero,
        };
        // The cast drops the fraction, so a draw of 7.9 gives 7 rounds.
        return new AmmoOnKillModifier(type, (int)ByQuality(stats, range));
    }
}
