/*
 * Makes up to five tries, each turning the direction by a random angle and passing it to
 * PointAlong, which looks for walls, takes the nearest navigable point and measures the path
 * there. The first point that passes is written to Point.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Picks a reachable point roughly ahead, or behind when a wall is in the way.</summary>
public sealed class PickRandomPoint : EnemyTask
{
    private const int Attempts = 5;
    private const float MaxSampleDistance = 4;
    private const float MaxWalkDistanceMul = 2;

    private readonly NavPath path = new();

    public Shared<Vector3> Point { get; init; } = new();
    public float Angle { get; init; }
    public float Range { get; init; }

    /// <summary>Fail unless the robot is one that may wander.</summary>
    public bool CheckControllerSettings { get; init; }

    protected override TickStatus OnTick()
    {
        if (CheckControllerSettings && !Robot.EnableWanderingBehaviour)
            return TickStatus.Failure;
        // Cleared before the search, so that a failed search leaves no old point behind.
        Point.Value = Vector3.Zero;
        var direction = Owner.Forward;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            direction = Quaternion.AngleAxis(Rng.Range(-Angle / 2, Angle / 2), Vector3.Up) * direction;
            if (PointAlong(direction) is { } point)
            {
                Point.Value = point;
                return TickStatus.Success;
            }

            // The next try starts from the reverse of this one, so the random turns add up.
            direction = -direction;
        }

        return TickStatus.Failure;
    }

    private Vector3? PointAlong(Vector3 direction)
    {
        var world = Tree.World;
        var from = Owner.Position;
        var candidate = from + direction * Range;
        if (world.Physics.Cast(from, direction, Range, Sight.Walls, out var wall))
        {
            // With Range 10, a wall at 5 rules the direction out, while one at 7 becomes the
            // candidate.
            if (wall.Distance <= Range / 2)
                return null;
            candidate = wall.Point;
        }

        var reachable = world.Navigation.Nearest(candidate, MaxSampleDistance, out var point)
            && world.Navigation.FindPath(from, point, path)
            && path.IsComplete;
        // Refuses long detours: with Range 10, the path must be shorter than 20.
        return reachable && Utilities.PathDistance(path) < Range * MaxWalkDistanceMul ? point : null;
    }
}
