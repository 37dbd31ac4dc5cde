/*
 * Turns a quality-weighted share of the weapon's DPS into the damage of an on-kill blast; isOdd
 * has no effect.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The recipe for exploding victims.</summary>
public sealed class AOEGeneratorSettings : ModifierGeneratorSettings
{
    public required Vector2 OnKillDamageAsPercentage { get; init; }

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) =>
        new AOEOnKillModifier(ShareOfDps(stats, OnKillDamageAsPercentage));
}
