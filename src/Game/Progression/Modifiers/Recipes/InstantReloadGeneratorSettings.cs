namespace Cinderframe.Game.Progression;

/// <summary>The recipe for instant reloads, for weapons with a real magazine.</summary>
public sealed class InstantReloadGeneratorSettings : ModifierGeneratorSettings
{
    public override bool IsCompatable(WeaponStats stats) =>
        stats.DamageType is not (DamageType.Energy or DamageType.HeavyKinetic) && stats.WeaponType != WeaponType.Gatling_1;

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) =>
        new InstantReloadModifier(DrawStyle(), DrawProbability(), DrawCount());
}
