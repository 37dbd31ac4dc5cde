/*
 * Adds a flat number of rounds to one reserve of the current robot, found through RobotsAssembler
 * rather than through the weapon that killed, and shows the gain on screen.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Kills give the player ammunition.</summary>
[Serializable]
public sealed class AmmoOnKillModifier : OnKillModifier
{
    public DamageType BonusAmmoType;
    public int AbsoluteAmmoBonus;

    public AmmoOnKillModifier(DamageType bonusAmmoType, int absoluteAmmoBonus, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        BonusAmmoType = bonusAmmoType;
        AbsoluteAmmoBonus = absoluteAmmoBonus;
    }

    public override string GetDescription() => Describe("Desc", AbsoluteAmmoBonus, InlineIcon(BonusAmmoType));

    protected override void DoOnKillAction(Target target, WeaponVisual weapon)
    {
        var body = RobotsAssembler.InstanceOrNull?.RobotController?.MyBodyVisual;
        // Without a robot, a body or a reserve of this type nothing is added or shown, yet OnKill
        // still returns true and the activation is used up.
        if (body?.ammo?.GetValueOrDefault(BonusAmmoType) is not { } reserve)
            return;

        reserve.AmmoLeft += AbsoluteAmmoBonus;
        EffectsVisualManager.Instance.ShowGains($"+{AbsoluteAmmoBonus}", PartSelector.GetSpriteForDamageType(BonusAmmoType));
    }
}
