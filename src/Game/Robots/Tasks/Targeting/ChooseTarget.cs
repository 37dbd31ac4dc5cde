/*
 * Searches the list that WithinSight keeps, so its result is only as fresh as that task's last
 * tick. A newly found nearest enemy goes into BestTarget, and the robot's alarm is reset.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Picks the nearest enemy that the robot knows of. Succeeds only when that is a change.</summary>
public sealed class ChooseTarget : EnemyTask
{
    public required WithinSight WithinSight { get; init; }
    public SharedTarget BestTarget { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var nearest = Nearest();
        // Two nulls also count as no change.
        if (nearest == BestTarget.Value)
            return TickStatus.Failure;
        BestTarget.Value = nearest;
        Robot.TargetIsValid = true;
        Robot.ResetAlarm();
        return TickStatus.Success;
    }

    private Target? Nearest()
    {
        Target? nearest = null;
        var least = float.MaxValue;
        foreach (var target in WithinSight.Targets)
        {
            var squared = Vector3.DistanceSquared(target.TargetPoint.Position, Robot.TargetPoint.Position);
            // On a tie, the target earlier in the list stays.
            if (squared < least)
                (nearest, least) = (target, squared);
        }

        return nearest;
    }
}
