namespace Cinderframe.Game.Robots;

/// <summary>Holds while the robot has an alarm to answer.</summary>
public sealed class IsAlarmed : EnemyTask
{
    protected override TickStatus OnTick() => SuccessIf(Robot.IsAlarmed);
}
