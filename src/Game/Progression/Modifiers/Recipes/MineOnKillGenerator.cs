namespace Cinderframe.Game.Progression;

/// <summary>The recipe for mines on a kill.</summary>
public sealed class MineOnKillGenerator : ModifierGeneratorSettings
{
    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) =>
        new MineOnKillModifier(DrawStyle(), DrawProbability(), DrawCount());
}
