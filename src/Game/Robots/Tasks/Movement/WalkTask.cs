namespace Cinderframe.Game.Robots;

/// <summary>A task that walks the robot to a goal, and stops it on arrival or when cut short.</summary>
public abstract class WalkTask : EnemyTask
{
    public Shared<float> StopDistance { get; init; } = new();

    protected TickStatus WalkTo(Vector3? goal, bool showPath)
    {
        if (goal is not { } point)
        {
            Robot.ShowPath(false);
            return TickStatus.Failure;
        }

        var arrived = SquaredDistanceTo(point) <= StopDistance.Value * StopDistance.Value;
        Robot.ShowPath(showPath && !arrived);
        if (arrived)
        {
            Robot.StopMovement();
            return TickStatus.Success;
        }

        Robot.Move(point);
        return TickStatus.Running;
    }

    protected override void OnAbort() => Robot.StopMovement();
}
