namespace Cinderframe.Game.Progression;

/// <summary>The recipe for pickups on a kill.</summary>
public sealed class DropOnKillGeneratorSettings : ModifierGeneratorSettings
{
    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) =>
        new DropOnKillModifier(AnyOf(Enum.GetValues<DropType>()), DrawStyle(), QualityProbability(stats), QualityCount(stats));
}
