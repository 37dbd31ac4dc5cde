namespace Cinderframe.Game.Progression;

/// <summary>Once a mission a fatal hit only stalls the robot, which then regains a percentage of its health.</summary>
public sealed class SecondBreathUpgrade : Upgrade
{
    public required float duration { get; init; }
    public required float hpWhenSecondBreath { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        robot.target.SecondBreathDuration = duration;
        robot.target.HpWhenSecondBreath = Share(hpWhenSecondBreath);
    }

    public override string GetDescription() => DescribeBoth(hpWhenSecondBreath, duration);
}
