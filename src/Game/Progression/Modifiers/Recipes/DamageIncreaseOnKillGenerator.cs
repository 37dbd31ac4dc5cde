namespace Cinderframe.Game.Progression;

/// <summary>The recipe for a weapon that grows with its kills.</summary>
public sealed class DamageIncreaseOnKillGenerator : ModifierGeneratorSettings
{
    public required Vector2 DamageIncreaseAsPercentage { get; init; }

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) =>
        new DamageIncreaseOnKillModifier(ShareOfDps(stats, DamageIncreaseAsPercentage));
}
