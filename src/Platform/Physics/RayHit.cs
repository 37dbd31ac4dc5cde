namespace Cinderframe.Platform.Physics;

/// <summary>Where a cast met a collider. The default value is a miss, and has no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public bool IsHit => Collider is not null;

    public Node Node => Collider.Node;
}
