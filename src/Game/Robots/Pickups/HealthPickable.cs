/*
 * Raises HP by a fixed amount, a perk's amount and a share of the maximum, and stays on the ground
 * while HP is full.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Repairs a damaged robot.</summary>
public sealed class HealthPickable : PickableItem
{
    public float percentHeal { get; init; } = 0.15f;
    public float absoluteHeal { get; init; }

    protected override void Pick(PlayerController player)
    {
        var target = player.MyTarget;
        var before = target.HP;
        if (before >= target.MaxHp)
            return;

        // With a maximum of 200, 0.15 and a fixed 10, the repair is 40 before perks.
        var repair = absoluteHeal + PlayerDataHolder.Instance.AbsoluteBonus(PerkKeys.PickableHeal) + target.MaxHp * percentHeal;
        target.Heal(MathF.Min(target.MaxHp, before + repair));
        // Read back after healing, so it shows the real gain.
        EffectsVisualManager.Instance.ShowGains($"+{(int)(target.HP - before)}", GainsText.HealthIcon);
        Remove();
    }
}
