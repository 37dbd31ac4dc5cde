/*
 * Turns a rate of shield per second into an amount per hit, so that slow weapons regain more with
 * each hit than fast ones. Beam weapons always end up with the on-hit variant. The activation
 * style then scales the amount.
 */
using static Cinderframe.Game.Combat.WeaponModifier;

namespace Cinderframe.Game.Progression;

/// <summary>The recipe for shield on a hit or on a kill. Mind that each weight selects the other variant than it names.</summary>
public sealed class LifeStealGeneratorSettings : ModifierGeneratorSettings
{
    private const float SecondsPerBeamHit = 1;

    public int OnKillProbability { get; init; }
    public int OnHitProbability { get; init; }
    public required Vector2 ShieldPerHitPerSecond { get; init; }
    public required Vector2 ShieldPerKill { get; init; }

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd)
    {
        if (WeightedDraw.Index(OnKillProbability, OnHitProbability) != 0 && !stats.WeaponType.IsBeam)
            return new LifeStealOnKillModifier((int)ByQuality(stats, ShieldPerKill));

        var secondsPerHit = stats.WeaponType.IsBeam ? SecondsPerBeamHit : stats.MeanDelayBetweenShots;
        // For example, 10 per second at 0.25 seconds between shots is 2.5, cut to 2 before the
        // style scales it.
        var value = (int)(ByQuality(stats, ShieldPerHitPerSecond) * secondsPerHit);
        // Rarer activations pay more each: from a value of 6, a probability of 0.25 gives 24, and
        // so does a count of 4.
        switch (DrawStyle())
        {
            case ActivationStyle.Probability:
                var probability = DrawProbability();
                return new LifeStealOnHitModifier((int)(value / probability), ActivationStyle.Probability, probability);
            case ActivationStyle.Count:
                var count = DrawCount();
                return new LifeStealOnHitModifier(value * count, ActivationStyle.Count, 1, count);
            default:
                return new LifeStealOnHitModifier(value);
        }
    }
}
