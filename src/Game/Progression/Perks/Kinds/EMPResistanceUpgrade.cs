namespace Cinderframe.Game.Progression;

/// <summary>An EMP slows the robot by so many percent less.</summary>
public sealed class EMPResistanceUpgrade : Upgrade
{
    public required float eMPSpeedDecreaseBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot) =>
        robot.playerController.EMPEffectSpeedModifier += Share(eMPSpeedDecreaseBonus);

    public override string GetDescription() => Describe(eMPSpeedDecreaseBonus);
}
