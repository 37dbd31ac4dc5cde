/*
 * Compares the distance to the danger with two limits on each tick, with both positions set to one
 * height. Below the lower limit Escape keeps or seeks a place to run to, above the upper one the
 * robot halts with success, and in between it carries on. EscapeRoute tests the directions, and
 * the path it finds goes to the robot. FleePoint lasts from tick to tick until the task ends.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Backs away from a danger that has come too close. Fails when cornered, succeeds when far enough.</summary>
public sealed class Flee : EnemyTask
{
    private const float EyeHeight = 1.3f;
    private const float Overshoot = 1.4f;
    private const float StillSafeShare = 0.4f;

    private readonly EscapeRoute route = new();
    private float lastFleeCheck = float.NegativeInfinity;

    public Shared<Node> Danger { get; init; } = new();
    public Shared<float> MinFleeDistance { get; init; } = new();
    public float MaxFleeDistance { get; init; }
    public float SwitchToNextPointDistance { get; init; }
    public int positionTests { get; init; } = 1;
    public float MaxAngleToFlee { get; init; }
    public float TimeBetweenFleeChecks { get; init; }
    public float AgentRadius { get; init; }

    /// <summary>Where it is running to; zero while it has no such place.</summary>
    public Vector3 FleePoint { get; private set; }

    protected override TickStatus OnTick()
    {
        Robot.ShowPath(false);
        var danger = Danger.Value;
        if (!danger.Exists())
            return TickStatus.Failure;

        var myPos = Owner.Position.WithY(EyeHeight);
        var away = myPos - danger.Position.WithY(EyeHeight);
        if (away.Length() < MinFleeDistance.Value)
            return Escape(danger.Position, myPos, away);
        if (away.Length() > MaxFleeDistance)
            return Stop(TickStatus.Success);
        return FleePoint.IsNoPoint ? TickStatus.Inactive : TickStatus.Running;
    }

    protected override void OnAbort() => Robot.StopMovement();

    protected override void OnEnd() => FleePoint = Vector3.Zero;

    private TickStatus Escape(Vector3 danger, Vector3 myPos, Vector3 away)
    {
        // Until the interval has passed this reports Running, even with no place to run to. The
        // first check gets through because lastFleeCheck starts at negative infinity.
        if (Clock.Time - lastFleeCheck <= TimeBetweenFleeChecks || FleePointHolds(danger, myPos, away))
            return TickStatus.Running;
        if (positionTests < 1)
            return Stop(TickStatus.Failure);

        lastFleeCheck = Clock.Time;
        // Both are measured from the robot, not the danger: with MinFleeDistance 10 and the danger
        // 4 away, near is 1.4 * 10 - 4 = 10.
        var near = Overshoot * MinFleeDistance.Value - away.Length();
        var far = Overshoot * MaxFleeDistance - away.Length();
        var search = new EscapeRoute.Search(Owner.Position, myPos, away, near, far, AgentRadius);
        for (var i = 0; i < positionTests; i++)
        {
            // With MaxAngleToFlee 90 and 3 tests, this tries 0, then 30 and 60 degrees to either
            // side. Zero is tried once, as both sides are the same there.
            var degrees = MaxAngleToFlee * i / positionTests;
            if (!route.Find(search, -degrees) && (i == 0 || !route.Find(search, degrees)))
                continue;
            FleePoint = route.End;
            Robot.Move(route.Path);
            return TickStatus.Running;
        }

        return Stop(TickStatus.Failure);
    }

    private bool FleePointHolds(Vector3 danger, Vector3 myPos, Vector3 away)
    {
        // The share applies to the square: with MaxFleeDistance 20, the point must lie more than
        // about 12.6 from the danger, not 8.
        var squared = Vector3.DistanceSquared(FleePoint, danger);
        return !FleePoint.IsNoPoint
            && squared > StillSafeShare * MaxFleeDistance * MaxFleeDistance
            && squared > SwitchToNextPointDistance * SwitchToNextPointDistance
            && Vector3.Angle(away, FleePoint - myPos) < MaxAngleToFlee / 2;
    }

    private TickStatus Stop(TickStatus status)
    {
        Robot.StopMovement();
        return status;
    }
}
