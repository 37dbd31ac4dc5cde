/*
 * Changes the mounted shotguns of both types. Both ends of the scatter range shrink by the same
 * factor, and several perks compound there, while pellets simply add up.
 */
namespace Cinderframe.Game.Progression;

/// <summary>More pellets for shotguns, or so many percent less scatter.</summary>
public sealed class ShotgunUpgrade : Upgrade
{
    public int pelletsBonus { get; init; }
    public float scatterReduceBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        foreach (var weapon in robot.Weapons<ShotgunWeaponStats>(WeaponType.Shotgun_1, WeaponType.ScatterShotgun_1))
        {
            weapon.MinAngleOfScatter *= 1 - Share(scatterReduceBonus);
            weapon.MaxAngleOfScatter *= 1 - Share(scatterReduceBonus);
            weapon.PelletsPerShot += pelletsBonus;
        }
    }

    /// <summary>
    /// A perk with both bonuses would show only the scatter.
    /// </summary>
    public override string GetDescription() => Describe(scatterReduceBonus, pelletsBonus);
}
