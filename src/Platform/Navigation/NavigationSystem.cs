namespace Cinderframe.Platform.Navigation;

/// <summary>The walkable plane at height 0, its queries and its agents. A scene without a walkable area is open ground.</summary>
public sealed class NavigationSystem : IWorldSystem
{
    /// <summary>How far the mesh keeps from walls.</summary>
    public const float Clearance = 1.1f;

    /// <summary>How far from the mesh the ends of a path may lie.</summary>
    internal const float SnapDistance = 50;

    private static readonly Footprint OpenGround = new(Vector2.Zero, new Vector2(1000));

    private readonly List<WalkableArea> areas = [];
    private readonly List<NavObstacle> obstacles = [];
    private NavObstacle[] baked = [];
    private NavMesh? mesh;
    private PathSearch? search;
    private bool hasSwitched;

    public StepPhase Phase => StepPhase.Navigation;

    internal Crowd Crowd { get; } = new();

    /// <summary>Goes up whenever the mesh changes, which outdates every path and mesh point.</summary>
    internal int Version { get; private set; }

    internal NavMesh Mesh
    {
        get
        {
            var current = mesh ?? BakeMesh();
            if (hasSwitched)
                ApplyObstacles(current);
            return current;
        }
    }

    /// <summary>Bakes now what would otherwise be baked by the next query.</summary>
    public void Bake() => BakeMesh();

    /// <summary>False when an end lies far off the mesh. A goal that is cut off gives an incomplete path.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        if (Mesh.Locate(from.OnFloor, SnapDistance, out var start))
            return FindPath(start, to, path);
        path.Corners.Clear();
        return path.IsComplete = false;
    }

    public bool Nearest(Vector3 position, float maxDistance, out Vector3 point)
    {
        var isFound = Mesh.Locate(position.OnFloor, maxDistance, out var nearest);
        point = nearest.Position.AtHeight(0);
        return isFound;
    }

    /// <summary>True when the edge of the walkable area stops a straight walk; the end is as far as it gets.</summary>
    public bool CastLine(Vector3 from, Vector3 to, out Vector3 end)
    {
        var isClear = Mesh.Locate(from.OnFloor, SnapDistance, out var point) && Mesh.IsClear(point, to.OnFloor, out point);
        end = point.Position.AtHeight(0);
        return !isClear;
    }

    public void Step()
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.IsRunning && obstacle.HasStrayed)
                mesh = null;
        }

        if (Clock.Delta > 0)
            Crowd.Step(Clock.Delta);
    }

    internal bool FindPath(MeshPoint start, Vector3 to, NavPath path)
    {
        if (!Mesh.Locate(to.OnFloor, SnapDistance, out var goal))
        {
            path.Corners.Clear();
            return path.IsComplete = false;
        }

        search ??= new PathSearch(Mesh);
        search.Find(start, goal, path);
        return true;
    }

    internal void Add(WalkableArea area)
    {
        areas.Add(area);
        mesh = null;
    }

    internal void Remove(WalkableArea area)
    {
        areas.Remove(area);
        mesh = null;
    }

    internal void Add(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        mesh = null;
    }

    internal void Remove(NavObstacle obstacle) => obstacles.Remove(obstacle);

    internal void NoteSwitch() => hasSwitched = true;

    private NavMesh BakeMesh()
    {
        baked = [.. obstacles];
        var footprints = Array.ConvertAll(baked, obstacle => (obstacle.Baked = obstacle.Measure()).Value);
        var floors = areas.Count > 0 ? areas.SelectMany(area => area.Floors) : [OpenGround];
        search = null;
        hasSwitched = true;
        return mesh = MeshBaker.Bake(floors, areas.SelectMany(area => area.Blocks), footprints, Clearance);
    }

    private void ApplyObstacles(NavMesh current)
    {
        hasSwitched = false;
        Version++;
        current.OpenAll();
        for (var i = 0; i < baked.Length; i++)
        {
            if (baked[i].IsRunning)
                current.Close(i);
        }
    }
}
