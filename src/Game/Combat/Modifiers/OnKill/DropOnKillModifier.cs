/*
 * Announces a pickup at the victim's position over the event bus; creating it is left to whoever
 * listens for NeedToDrop.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Some victims leave a pickup.</summary>
[Serializable]
public sealed class DropOnKillModifier : OnKillModifier
{
    public DropType DropBonus;

    public DropOnKillModifier(DropType dropBonus, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        DropBonus = dropBonus;
    }

    /// <summary>
    /// A type without a term gives an empty string, which GetDescription tests for before asking
    /// Terms for a translation.
    /// </summary>
    public static string GetLocalizationforDropType(DropType dropType) => dropType switch
    {
        DropType.Ammo => "Upgrades/PickableAmmoUpgrade_title",
        DropType.Health => "Upgrades/PickableHealUpgrade_title",
        DropType.MoveSpeedBonus => "Upgrades/PickableSpeedUpgrade_title",
        DropType.DamageBonus => "Upgrades/PickableDamageUpgrade_title",
        DropType.Shield => "Upgrades/PickableShieldUpgrade_title",
        _ => "",
    };

    /// <summary>
    /// With a Probability of 0.25 the values are 25 and the pickup's name; under the Always style
    /// the result is NoDescription.
    /// </summary>
    public override string GetDescription() =>
        DescribeOccasional(GetLocalizationforDropType(DropBonus) is { Length: > 0 } term ? Terms.Get(term) : "");

    protected override void DoOnKillAction(Target target, WeaponVisual weapon) =>
        EventBus.Broadcast(GameEvents.NeedToDrop, target.Node.Position, DropBonus);
}
