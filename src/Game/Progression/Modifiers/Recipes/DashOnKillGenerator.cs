namespace Cinderframe.Game.Progression;

/// <summary>The recipe for a dash on a kill.</summary>
public sealed class DashOnKillGenerator : ModifierGeneratorSettings
{
    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) => new DashOnKillModifier();
}
