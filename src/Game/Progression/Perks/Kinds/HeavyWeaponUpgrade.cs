namespace Cinderframe.Game.Progression;

/// <summary>A chance, in percent, that a cannon or Gauss shot is free.</summary>
public sealed class HeavyWeaponUpgrade : Upgrade
{
    public required float chanceToFreeShotBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        foreach (var weapon in robot.Weapons<WeaponStats>(WeaponType.Gauss_1, WeaponType.Canon_1))
            weapon.ChanceToFreeShot += Share(chanceToFreeShotBonus);
    }

    public override string GetDescription() => Describe(chanceToFreeShotBonus);
}
