namespace Cinderframe.Platform.Navigation;

/// <summary>A route over the floor, reused from one search to the next.</summary>
public sealed class NavPath
{
    /// <summary>From the start to the end, both included. Empty when no route was found.</summary>
    public List<Vector3> Corners { get; } = new(16);

    /// <summary>False when the route only leads as near to its goal as one can get.</summary>
    public bool IsComplete { get; internal set; }
}
