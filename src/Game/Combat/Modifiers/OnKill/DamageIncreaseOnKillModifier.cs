/*
 * Collects bonus damage in a sum for the current mission; the weapon's stats are not touched here,
 * and the lifetime total is just read for the description.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Kills raise the damage of the weapon for good, once the mission is won.</summary>
[Serializable]
public sealed class DamageIncreaseOnKillModifier : OnKillModifier
{
    public float DamageIncreasePerKill;
    public float DamageIncreaseOnThisLevel;
    public float TotaDamageIncrease;

    public DamageIncreaseOnKillModifier(float damageIncreasePerKill, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        DamageIncreasePerKill = damageIncreasePerKill;
    }

    /// <summary>
    /// Drops the mission's sum, so it must be carried over before this runs: three kills at 0.5
    /// leave 1.5 to bank.
    /// </summary>
    public override void Reset() => DamageIncreaseOnThisLevel = 0;

    public override string GetDescription() => Describe("Desc", Math.Round(DamageIncreasePerKill, 1), (int)TotaDamageIncrease);

    protected override void DoOnKillAction(Target target, WeaponVisual weapon) =>
        DamageIncreaseOnThisLevel += DamageIncreasePerKill;
}
