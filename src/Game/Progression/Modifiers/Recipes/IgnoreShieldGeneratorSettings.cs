namespace Cinderframe.Game.Progression;

/// <summary>The recipe for hits that pass through shields.</summary>
public sealed class IgnoreShieldGeneratorSettings : ModifierGeneratorSettings
{
    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) => new IgnoreShieldModifier();
}
