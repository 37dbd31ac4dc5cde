/*
 * Adds a fixed amount to the Shield of the weapon's own MyTarget on each activated kill and shows
 * the gain on screen.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Kills recharge the shooter's shield.</summary>
[Serializable]
public sealed class LifeStealOnKillModifier : OnKillModifier
{
    public float ShieldOnKillValue;

    public LifeStealOnKillModifier(float shieldOnKillValue, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        ShieldOnKillValue = shieldOnKillValue;
    }

    public override string GetDescription() => DescribeByStyle((int)ShieldOnKillValue);

    protected override void DoOnKillAction(Target target, WeaponVisual weapon)
    {
        weapon.MyTarget.Shield += ShieldOnKillValue;
        // Shown in whole points, as in GetDescription: 2.5 reads +2, though 2.5 was added.
        EffectsVisualManager.Instance.ShowGains($"+{(int)ShieldOnKillValue}", GainsText.ShieldIcon);
    }
}
