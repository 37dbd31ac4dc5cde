/*
 * Adds newly seen enemies to Targets in Spot, then lets Forget drop those that are no longer prey
 * or have been too far away for too long. Targets and timers run in parallel, so an entry must be
 * added to or removed from both at the same index. ChooseTarget reads Targets.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The robot's eyes and short memory. Holds while it knows of any enemy.</summary>
public sealed class WithinSight : EnemyTask
{
    private const int MostCollidersSeen = 100;

    private readonly List<Collider> nearby = [];
    private readonly List<float> timers = [];
    private float? lastTick;

    /// <summary>Seconds for which an enemy that has got too far away is still remembered.</summary>
    public float TimeToLoseTarget { get; init; }

    public List<Target> Targets { get; } = [];

    protected override TickStatus OnTick()
    {
        if (Robot.NPCDetection is not { } detection)
            return TickStatus.Failure;
        Spot(detection);
        // On the first tick lastTick is null, which makes the difference null and selects the
        // frame's delta. Later the difference also covers time in which the task did not tick.
        Forget(detection, Clock.Time - lastTick ?? Clock.Delta);
        lastTick = Clock.Time;
        return SuccessIf(Targets.Count > 0);
    }

    private void Spot(NPCDetection detection)
    {
        Tree.World.Physics.Overlap(Owner.Position, detection.ViewDistance, Sight.Targetables, nearby, MostCollidersSeen);
        for (var i = 0; i < nearby.Count; i++)
        {
            if (nearby[i].Get<Target>() is not { } target || !IsPrey(target) || Targets.Contains(target))
                continue;
            // Sight matters only for entering the list; after that, walls and angles do not remove
            // a target.
            if (!Sight.Sees(Robot.TargetPoint, target.TargetPoint.Position, detection))
                continue;
            Targets.Add(target);
            timers.Add(TimeToLoseTarget);
            Robot.EnemySpoted(true);
        }
    }

    private void Forget(NPCDetection detection, float elapsed)
    {
        // Runs backwards, so that a removal does not shift entries still to be checked.
        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            if (IsPrey(Targets[i]))
            {
                var distance = Vector3.Distance(Targets[i].TargetPoint.Position, Robot.TargetPoint.Position);
                // One tick within KeepTargetDistance restores the full time.
                timers[i] = distance > detection.KeepTargetDistance ? timers[i] - elapsed : TimeToLoseTarget;
                if (timers[i] >= 0)
                    continue;
            }

            Targets.RemoveAt(i);
            timers.RemoveAt(i);
        }
    }

    private bool IsPrey(Target target) =>
        target.Exists() && target is { Side: not Sides.Neutral, IsAlive: true, IsInvisible: false }
        && target.Side != Robot.MyTarget.Side;
}
