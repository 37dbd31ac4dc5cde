namespace Cinderframe.Game.Progression;

/// <summary>Extra armour while health is under a percentage of its maximum.</summary>
public sealed class LowHPUpgrade : Upgrade
{
    public required int armorBonus { get; init; }
    public required float hpBelowBonusWorks { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        robot.target.LowHPArmorBonus = armorBonus;
        robot.target.HpBelowBonusWorks = Share(hpBelowBonusWorks);
    }

    public override string GetDescription() => DescribeBoth(hpBelowBonusWorks, armorBonus);
}
