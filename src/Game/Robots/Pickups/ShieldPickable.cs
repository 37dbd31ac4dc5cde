/*
 * Raises the shield by a fixed part and a share of its maximum, capped at full; a full shield
 * leaves the pickup lying.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Recharges a drained shield.</summary>
public sealed class ShieldPickable : PickableItem
{
    public float percentShield { get; init; } = 0.15f;
    public float absoluteShield { get; init; }

    protected override void Pick(PlayerController player)
    {
        var target = player.MyTarget;
        var before = target.Shield;
        var full = target.ShieldStats.MaxShield;
        if (before >= full)
            return;

        var perks = PlayerDataHolder.Instance.PercentBonus(PerkKeys.PickableShield);
        // From 20 of 100, with a fixed 10, a share of 0.15 and perks of 0.1, it reaches 20 + 11 +
        // 25 = 56.
        target.Shield = MathF.Min(full, before + absoluteShield * (1 + perks) + full * (percentShield + perks));
        EffectsVisualManager.Instance.ShowGains($"+{(int)(target.Shield - before)}", GainsText.ShieldIcon);
        Remove();
    }
}
