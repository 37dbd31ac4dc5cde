/*
 * Works backwards from a drawn mean damage and a crit frequency to the multiplier that yields that
 * mean.
 */
using static Cinderframe.Game.Combat.WeaponModifier;

namespace Cinderframe.Game.Progression;

/// <summary>The recipe for critical hits that raise the mean damage by a drawn percentage.</summary>
public sealed class CritGeneratorSettings : ModifierGeneratorSettings
{
    public required Vector2 DamageIncrease { get; init; }

    public override bool IsCompatable(WeaponStats stats) => !stats.WeaponType.IsBeam;

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd)
    {
        var mean = 1 + ByQuality(stats, DamageIncrease) / PerCent;
        // Always is not kept as a style here: it falls through to the probability branch.
        if (DrawStyle() == ActivationStyle.Count)
        {
            var count = DrawCount();
            return new CritModifier(Multiplier(mean, 1f / count), ActivationStyle.Count, 0, count);
        }

        var probability = DrawProbability();
        return new CritModifier(Multiplier(mean, probability), ActivationStyle.Probability, probability, 0);
    }

    /// <summary>
    /// Solves mean = (1 - frequency) + frequency * multiplier: a mean of 1.2 at a frequency of 0.25
    /// gives 0.45 / 0.25 = 1.8.
    /// </summary>
    private static float Multiplier(float mean, float frequency) => (mean - (1 - frequency)) / frequency;
}
