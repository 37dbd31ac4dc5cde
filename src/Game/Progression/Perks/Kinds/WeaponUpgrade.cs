/*
 * Improves the mounted weapons of one damage type, then that type's ammo reserve. The reserve has
 * a method of its own, which needs only the ammo table and no robot.
 */
namespace Cinderframe.Game.Progression;

/// <summary>For one damage type: more rounds in reserve, or better reload, rate of fire or damage in percent.</summary>
public sealed class WeaponUpgrade : Upgrade
{
    public required DamageType weaponType { get; init; }
    public float ammoBonus { get; init; }
    public float reloadBonus { get; init; }
    public float AttackSpeed { get; init; }
    public float damageBonus { get; init; }

    /// <summary>
    /// The table must already hold an entry for the damage type, or the lookup throws.
    /// </summary>
    public void CalculateAmmo(Dictionary<DamageType, WeaponAmmo> playerAmmo) => playerAmmo[weaponType].MaxAmmo += ammoBonus;

    public override void CalculateBonuses(RobotBuild robot)
    {
        foreach (var weapon in robot.weaponStats.OfType<WeaponStats>().Where(weapon => weapon.DamageType == weaponType))
        {
            // The percentage shortens the delay, so 20 percent leaves 0.8 of it, which is 1.25
            // times the rate of fire.
            weapon.DelayBetweenShots *= 1 - Share(AttackSpeed);
            weapon.ReloadTime *= 1 - Share(reloadBonus);
            weapon.Damage += weapon.Damage * Share(damageBonus);
        }

        // For energy the reload bonus also shortens the recharge of the ammo itself.
        if (weaponType == DamageType.Energy)
            robot.playerAmmo[weaponType].FullRechargeTime *= 1 - Share(reloadBonus);
        CalculateAmmo(robot.playerAmmo);
    }

    public override string GetDescription() => Describe(damageBonus, AttackSpeed, reloadBonus, ammoBonus);
}
