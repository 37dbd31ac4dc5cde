/*
 * Draws whether the lightning answers a kill or a hit, takes its damage as a share of the weapon's
 * DPS, and for hits scales it by how seldom it strikes.
 */
using static Cinderframe.Game.Combat.WeaponModifier;

namespace Cinderframe.Game.Progression;

/// <summary>The recipe for chain lightning, on a hit or on a kill.</summary>
public sealed class ChainGeneratorSettings : ModifierGeneratorSettings
{
    public int OnKillProbability { get; init; }
    public int OnHitProbability { get; init; }
    public required Vector2 OnHitDamageAsPercentage { get; init; }
    public required Vector2 OnKillDamageAsPercentage { get; init; }

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd)
    {
        // Index 0 is the on-kill weight; beams take this branch whatever is drawn.
        if (WeightedDraw.Index(OnKillProbability, OnHitProbability) == 0 || stats.WeaponType.IsBeam)
        {
            var killDamage = ShareOfDps(stats, OnKillDamageAsPercentage);
            return new ChainOnKillModifier(killDamage, ActivationStyle.Always, DrawProbability(), DrawCount());
        }

        var damage = ShareOfDps(stats, OnHitDamageAsPercentage);
        // Drawn before the damage is scaled, which needs them: 20 damage becomes 100 at a count of
        // 5, or 80 at a probability of 0.25. The probability is a divisor, so probabilityRange
        // must start at 1 or more.
        var style = DrawStyle();
        var probability = DrawProbability();
        var count = DrawCount();

        // Rarer lightning strikes harder, so that every style is worth the same.
        damage = style switch
        {
            ActivationStyle.Count => damage * count,
            ActivationStyle.Probability => damage / probability,
            _ => damage,
        };
        return new ChainOnHitModifier(damage, style, probability, count);
    }
}
