/*
 * Rules out beam weapons, and lets quality set both the probability and the count, which are
 * passed on whatever the style.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The recipe for doubled shots.</summary>
public sealed class TwinShotGeneratorSettings : ModifierGeneratorSettings
{
    public override bool IsCompatable(WeaponStats stats) => !stats.WeaponType.IsBeam;

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) =>
        new TwinShotModifier(DrawStyle(), QualityProbability(stats), QualityCount(stats));
}
