namespace Cinderframe.Platform.Navigation;

/// <summary>Walks its node to a destination, and keeps it on the walkable area whatever else moves it.</summary>
public sealed class NavAgent : Component
{
    /// <summary>When other code moves the node no farther than this it is a push, which walls stop; beyond it, a warp.</summary>
    private const float LongestPush = 2;
    private const float Arrived = 0.05f;
    private const float SlowestTurningSpeed = 0.1f;
    private const int WallFeelers = 12;
    private const float WallFirmness = 6;

    private readonly Route route = new();
    private MeshPoint place = new(default, NavMesh.None);
    private Vector3 writtenPosition;
    private int meshVersion = -1;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 24;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 240;

    public bool TurnsNode { get; set; } = true;

    /// <summary>The room that it keeps from other agents. From walls, all keep the mesh's clearance.</summary>
    public float Radius { get; set; } = NavigationSystem.Clearance;

    /// <summary>Further room that a wide agent keeps from walls. It still squeezes through a gap on its way.</summary>
    public float WallMargin { get; set; }

    public float StoppingDistance { get; set; }
    public bool AvoidsOthers { get; set; } = true;

    /// <summary>An agent is never pushed aside by one with a higher number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>A stopped agent brakes, and keeps its path for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>A velocity that is set from outside fades at the agent's acceleration.</summary>
    public Vector3 Velocity { get; set; }

    public Vector3 DesiredVelocity { get; private set; }
    public bool HasPath => route.IsActive;
    public NavPath Path => route.Path;

    /// <summary>Where its path ends: the reachable point nearest to the one it was given.</summary>
    public Vector3 Destination => route.IsActive ? route.Path.Corners[^1] : Node.Position;

    public float RemainingDistance => route.Remaining(Node.Position.OnFloor);

    internal Vector2 Position => place.Position;

    private NavigationSystem Navigation => field ??= World.Navigation;

    /// <summary>Finds the path at once.</summary>
    public bool SetDestination(Vector3 destination) => Settle() && route.Plan(Navigation, place, destination);

    public bool SetPath(NavPath path) => path.Corners.Count > 0 && Settle() && route.Adopt(path);

    public void Stop() => IsStopped = true;

    /// <summary>Moves at once, sliding along walls.</summary>
    public void Move(Vector3 offset)
    {
        if (Settle())
            Place(Navigation.Mesh.Slide(place, offset.OnFloor));
    }

    /// <summary>Jumps to the walkable point nearest to a position, and forgets its path.</summary>
    public bool Warp(Vector3 position)
    {
        if (!Navigation.Mesh.Locate(position.OnFloor, NavigationSystem.SnapDistance, out var found))
            return false;
        route.Clear();
        meshVersion = Navigation.Version;
        Place(found);
        return true;
    }

    /// <summary>Catches up with changes of the mesh and moves of the node. False while there is no floor near.</summary>
    internal bool Settle()
    {
        var mesh = Navigation.Mesh;
        var position = Node.Position;
        var isOutdated = meshVersion != Navigation.Version || place.Triangle == NavMesh.None;
        if (!isOutdated && position == writtenPosition)
            return true;

        var push = (position - writtenPosition).OnFloor;
        if (!isOutdated && push.Length() <= LongestPush)
        {
            Place(mesh.Slide(place, push));
            return true;
        }

        meshVersion = Navigation.Version;
        if (!mesh.Locate(position.OnFloor, NavigationSystem.SnapDistance, out place))
            return false;
        Place(place);
        route.Replan(Navigation, place);
        return true;
    }

    /// <summary>Whether the walkable area reaches that far from the agent, in a straight line.</summary>
    internal bool HasRoomBeside(Vector2 offset) => Navigation.Mesh.IsClear(place, place.Position + offset, out _);

    internal void Steer(float seconds, bool reviewsRoute)
    {
        DesiredVelocity = Vector3.Zero;
        if (!route.IsActive || IsStopped)
            return;

        var heading = route.Follow(Navigation, place, reviewsRoute) - place.Position;
        var remaining = route.Remaining(place.Position);
        if (remaining < Arrived)
            route.Clear();
        if (remaining < Arrived || remaining <= StoppingDistance)
            return;

        var room = remaining - StoppingDistance;
        var speed = MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * room), remaining / seconds));
        DesiredVelocity = heading.AtHeight(0).Normalized * speed;
    }

    internal void Advance(Vector2 velocity, Vector2 shove, float seconds)
    {
        Velocity = Vector3.MoveTowards(Velocity.Flat, velocity.AtHeight(0), Acceleration * seconds);
        var step = Velocity.OnFloor * seconds + shove;
        if (WallMargin > 0)
            step += PushOfWalls() * MathF.Min(1, WallFirmness * seconds);
        if (step != Vector2.Zero)
            Place(Navigation.Mesh.Slide(place, step));
        if (TurnsNode && DesiredVelocity != Vector3.Zero && Velocity.Length() > SlowestTurningSpeed)
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.LookRotation(Velocity), TurnSpeed * seconds);
    }

    protected override void OnEnabled()
    {
        meshVersion = -1;
        Navigation.Crowd.Add(this);
    }

    protected override void OnDisabled()
    {
        Navigation.Crowd.Remove(this);
        route.Clear();
        Velocity = DesiredVelocity = Vector3.Zero;
    }

    private Vector2 PushOfWalls()
    {
        var push = Vector2.Zero;
        for (var i = 0; i < WallFeelers; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / WallFeelers);
            var tip = place.Position + new Vector2(cos, sin) * WallMargin;
            if (!Navigation.Mesh.IsClear(place, tip, out var wall))
                push += wall.Position - tip;
        }

        // Until it is nearly there walls only push it aside, or a corner or a doorway would hold it up for good.
        var heading = RemainingDistance > WallMargin ? DesiredVelocity.Normalized.OnFloor : Vector2.Zero;
        return push - heading * MathF.Min(0, Vector2.Dot(push, heading));
    }

    private void Place(MeshPoint point)
    {
        place = point;
        Node.Position = point.Position.AtHeight(Node.Position.Y);
        writtenPosition = Node.Position;
    }
}
