namespace Cinderframe.Game.Progression;

/// <summary>The recipe for a weapon that grows with its kills.</summary>
public sealed class DamageIncreaseOnKillGenerator : ModifierGeneratorSettings
{
    /// <summary>The least that the description can show.</summary>
    private const float LeastIncrease = 0.1f;

    public required Vector2 DamageIncreaseAsPercentage { get; init; }

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) =>
        new DamageIncreaseOnKillModifier(MathF.Max(ShareOfDps(stats, DamageIncreaseAsPercentage), LeastIncrease));
}
