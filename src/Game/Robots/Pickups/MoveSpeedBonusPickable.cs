/*
 * Speeds the player up through its buffs and keeps the action that ends the effect.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Makes the robot faster for a while.</summary>
public sealed class MoveSpeedBonusPickable : BuffPickable
{
    private Action? slowDown;

    public float percentBonus { get; init; } = 0.15f;
    public float absoluteBonus { get; init; }

    protected override void SetBuff(PlayerController player)
    {
        var perks = PlayerDataHolder.Instance.PercentBonus(PerkKeys.PickableSpeed);
        // The perk adds to the percentage but scales the fixed part: 0.1 makes 0.15 into 0.25, and
        // 2 into 2.2.
        slowDown = player.Buffs.AddSpeed(percentBonus + perks, absoluteBonus * (1 + perks));
        EffectsVisualManager.PickUpBuff(isDamage: false);
    }

    protected override void RemoveBuff(PlayerController player) => slowDown?.Invoke();
}
