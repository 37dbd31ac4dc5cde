/*
 * Adds its bonuses to the robot's running totals for health, armour and shield, and sets the
 * ricochet chance on the target.
 */
namespace Cinderframe.Game.Progression;

/// <summary>More health or ricochet chance (in percent), armour or shield (in points).</summary>
public sealed class VitalityUpgrade : Upgrade
{
    public float hpBonus { get; init; }
    public float armorBonus { get; init; }
    public float ricochetBonus { get; init; }
    public ShieldStats shieldBonus { get; init; } = new();

    public override void CalculateBonuses(RobotBuild robot)
    {
        robot.target.SetRicochetChance(Share(ricochetBonus));
        // Health is a percentage of the initial value, so perks don't compound: 10 percent of 500
        // adds 50 points each time. Armour is added as plain points.
        robot.hpAndArmorBonus += new Vector2(Share(hpBonus * robot.initialHpAndArmor.X), armorBonus);
        robot.shieldStats.MaxShield += shieldBonus.MaxShield;
        robot.shieldStats.ShieldDelayBeforeRegeneration += shieldBonus.ShieldDelayBeforeRegeneration;
        robot.shieldStats.ShildRegenenerationPerSecond += shieldBonus.ShildRegenenerationPerSecond;
    }

    public override string GetDescription() => Describe(shieldBonus.MaxShield, ricochetBonus, armorBonus, hpBonus);
}
