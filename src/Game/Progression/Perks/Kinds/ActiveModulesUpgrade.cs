/*
 * Adds the bonus to each slot in place, so several such perks add up, and a second run on the same
 * robot would count the bonus twice.
 */
namespace Cinderframe.Game.Progression;

/// <summary>More charges for every active module.</summary>
public sealed class ActiveModulesUpgrade : Upgrade
{
    public required int activeModulesChargeBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        foreach (var slot in robot.activeModules)
            slot.Charges += activeModulesChargeBonus;
    }

    public override string GetDescription() => Describe(activeModulesChargeBonus);
}
