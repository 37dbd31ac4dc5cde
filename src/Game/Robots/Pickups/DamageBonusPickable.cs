/*
 * Adds a share to the damage multiplier of the mounted weapons and takes the same share away when
 * the buff ends.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Makes every mounted weapon hit harder for a while.</summary>
public sealed class DamageBonusPickable : BuffPickable
{
    /// <summary>
    /// Kept from SetBuff so that RemoveBuff subtracts exactly what was added, even if the perks
    /// have changed since.
    /// </summary>
    private float bonus;

    public float percentBonus { get; init; } = 0.15f;

    protected override void SetBuff(PlayerController player)
    {
        bonus = percentBonus + PlayerDataHolder.Instance.PercentBonus(PerkKeys.PickableDamage);
        AddDamage(player, bonus);
        EffectsVisualManager.PickUpBuff(isDamage: true);
    }

    protected override void RemoveBuff(PlayerController player) => AddDamage(player, -bonus);

    /// <summary>
    /// The share is added, not multiplied: 0.15 turns a multiplier of 1 into 1.15.
    /// </summary>
    private static void AddDamage(PlayerController player, float share)
    {
        foreach (var weapon in player.Weapons)
            weapon?.DamageMultiplier += share;
    }
}
