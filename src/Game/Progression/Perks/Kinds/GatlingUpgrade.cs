namespace Cinderframe.Game.Progression;

/// <summary>Gatling guns take so many percent less time to wind up.</summary>
public sealed class GatlingUpgrade : Upgrade
{
    public required float timeToWindUpBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        foreach (var weapon in robot.Weapons<GatlingWeaponStats>(WeaponType.Gatling_1))
            weapon.TimeToWindUp *= 1 - Share(timeToWindUpBonus);
    }

    public override string GetDescription() => Describe(timeToWindUpBonus);
}
