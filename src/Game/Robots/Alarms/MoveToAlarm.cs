namespace Cinderframe.Game.Robots;

/// <summary>Walks to the robot's alarm, gun first, and leaves the alarm on arrival.</summary>
public sealed class MoveToAlarm : WalkTask
{
    protected override TickStatus OnTick()
    {
        var status = WalkTo(Robot.IsAlarmed ? Robot.AlarmPosition : null, showPath: true);
        if (status == TickStatus.Running)
            Robot.SetLookTarget(null, Robot.AlarmPosition);
        else if (status == TickStatus.Success)
            Robot.ResetAlarm();
        return status;
    }
}
