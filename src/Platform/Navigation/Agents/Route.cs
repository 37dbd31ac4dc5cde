namespace Cinderframe.Platform.Navigation;

/// <summary>An agent's progress along its path.</summary>
internal sealed class Route
{
    /// <summary>This near to a corner, the agent looks every frame for a straight line to the next.</summary>
    private const float CornerReach = 1.5f;
    private const float AtCorner = 0.15f;

    private Vector3 goal;

    /// <summary>Corners are dropped as they are passed: the first is the agent, the second where it is heading.</summary>
    public NavPath Path { get; } = new();

    public bool IsActive => Path.Corners.Count > 1;

    public bool Plan(NavigationSystem navigation, MeshPoint from, Vector3 to)
    {
        goal = to;
        return navigation.FindPath(from, to, Path);
    }

    public void Replan(NavigationSystem navigation, MeshPoint from)
    {
        if (IsActive)
            Plan(navigation, from, goal);
    }

    public bool Adopt(NavPath path)
    {
        if (path != Path)
        {
            Path.Corners.Clear();
            Path.Corners.AddRange(path.Corners);
            Path.IsComplete = path.IsComplete;
        }

        goal = path.Corners[^1];
        return IsActive;
    }

    public void Clear() => Path.Corners.Clear();

    public float Remaining(Vector2 from)
    {
        var length = 0f;
        for (var i = 1; i < Path.Corners.Count; i++)
        {
            length += Vector2.Distance(from, Path.Corners[i].OnFloor);
            from = Path.Corners[i].OnFloor;
        }

        return length;
    }

    /// <summary>Gives the point to head for. A review also mends a path that the agent was pushed off.</summary>
    public Vector2 Follow(NavigationSystem navigation, MeshPoint place, bool review)
    {
        var corners = Path.Corners;
        var mesh = navigation.Mesh;
        var distance = Vector2.Distance(place.Position, corners[1].OnFloor);
        var looksAhead = corners.Count > 2 && (review || distance < CornerReach);
        if (looksAhead && (distance < AtCorner || mesh.IsClear(place, corners[2].OnFloor, out _)))
            corners.RemoveAt(1);
        else if (review && !mesh.IsClear(place, corners[1].OnFloor, out _) && !Plan(navigation, place, goal))
            return place.Position;

        corners[0] = place.Position.AtHeight(0);
        return corners[1].OnFloor;
    }
}
