/*
 * Picks weapons by the class of their record, not by weapon type. The speed bonus goes to each
 * rocket weapon, the aiming bonus only to homing ones, and a bonus left at 0 multiplies by 1.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Rockets and missiles fly faster and lock on sooner, by so many percent.</summary>
public sealed class RocketUpgrade : Upgrade
{
    public float timeToAimBonus { get; init; }
    public float rocketSpeedBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        foreach (var weapon in robot.weaponStats.OfType<RocketWeaponStats>())
        {
            weapon.ProjecileSpeed *= 1 + Share(rocketSpeedBonus);
            if (weapon is AimRocketWeaponStats homing)
                homing.TimeToAim *= 1 - Share(timeToAimBonus);
        }
    }

    public override string GetDescription() => Describe(rocketSpeedBonus, timeToAimBonus);
}
