/*
 * Adds a fixed amount to the Shield of the weapon's own MyTarget on each activated hit, whatever
 * damage the hit dealt.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Hits recharge the shooter's shield.</summary>
[Serializable]
public sealed class LifeStealOnHitModifier : OnHitModifier
{
    public float ShieldOnHitValue;

    public LifeStealOnHitModifier(float shieldOnHitValue, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        ShieldOnHitValue = shieldOnHitValue;
    }

    /// <summary>
    /// Shows whole points: 2.5 reads as 2, while 2.5 is added.
    /// </summary>
    public override string GetDescription() => DescribeByStyle((int)ShieldOnHitValue);

    protected override void OnHitActivation(Target target, WeaponVisual weapon) => weapon.MyTarget.Shield += ShieldOnHitValue;
}
