/*
 * Draws one of three payouts by weight and sizes it by the weapon's quality, and for credits also
 * by its price. WeightedDraw returns a position, so the order of its arguments must match the
 * cases of the switch.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The recipe for a weapon that pays: gold or crystals for a win, or gold for a kill.</summary>
public sealed class GreedGeneratorSettings : ModifierGeneratorSettings
{
    public int PassiveCreditsProbability { get; init; }
    public int PassiveCrystalsProbability { get; init; }
    public int CreditsOnKilProbability { get; init; }
    public required Vector2 PassiveCreditsAsWeaponCostPercentage { get; init; }
    public required Vector2 PassiveCrystalsReward { get; init; }
    public required Vector2 CreditsOnKillAsPercentageOfWeaponCost { get; init; }

    /// <summary>
    /// With all weights at 0 the draw gives 0, so the weapon pays credits for a win. That amount is
    /// cut to whole credits, while the one for a kill is rounded and is at least 1.
    /// </summary>
    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) =>
        WeightedDraw.Index(PassiveCreditsProbability, PassiveCrystalsProbability, CreditsOnKilProbability) switch
        {
            0 => new GreedPassiveCreditsModifier((int)ShareOfPrice(stats, PassiveCreditsAsWeaponCostPercentage)),
            1 => new GreedPassiveCrystalsModifier(Maths.RoundToInt(ByQuality(stats, PassiveCrystalsReward))),
            _ => new GreedOnKillModifier(
                Math.Max(1, Maths.RoundToInt(ShareOfPrice(stats, CreditsOnKillAsPercentageOfWeaponCost)))),
        };

    private static float ShareOfPrice(WeaponStats stats, Vector2 percentRange) =>
        ByQuality(stats, percentRange) / PerCent * stats.Price;
}
