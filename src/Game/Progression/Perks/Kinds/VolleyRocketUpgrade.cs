/*
 * Enlarges a volley by way of the magazine capacity, for both volley weapon types, and several
 * such perks add up.
 */
namespace Cinderframe.Game.Progression;

/// <summary>More missiles in each volley.</summary>
public sealed class VolleyRocketUpgrade : Upgrade
{
    public required int rocketsBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        foreach (var weapon in robot.Weapons<WeaponStats>(WeaponType.VolleyMissiles_1, WeaponType.VolleyAimMissiles_1))
            weapon.MagazineCapacity += rocketsBonus;
    }

    public override string GetDescription() => Describe(rocketsBonus);
}
