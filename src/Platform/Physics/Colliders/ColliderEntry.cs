namespace Cinderframe.Platform.Physics;

/// <summary>What the grid knows of a collider, as of its last refresh.</summary>
internal sealed class ColliderEntry(Collider collider, ColliderGrid grid)
{
    // Rounding in the box's measure must never cut off a shape that touches its face.
    private const float BoxMargin = 1e-3f;

    // A field, so that queries read the shape in place.
    public Solid Solid;

    public Collider Collider { get; } = collider;
    public bool IsPresent { get; set; }
    public bool IsStale { get; set; }
    public LayerMask Layer { get; set; }
    public Vector3 Min { get; set; }
    public Vector3 Max { get; set; }
    public CellRange Cells { get; set; }

    /// <summary>The last query that looked at it, since a query can meet it in several cells.</summary>
    public long LastQuery { get; set; }

    public bool Meets(Vector3 min, Vector3 max) => Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    /// <summary>
    /// Whether a ray, or a sphere of that radius swept along it, reaches the box round the collider within its reach. It is far
    /// cheaper than the shape's own test, which most of the colliders that a crowd packs along a ray would fail.
    /// </summary>
    public bool MayMeet(Vector3 origin, Vector3 inverseDirection, float reach, float radius)
    {
        var margin = new Vector3(radius + BoxMargin);
        var toMin = (Min - margin - origin) * inverseDirection;
        var toMax = (Max + margin - origin) * inverseDirection;
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        var leave = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, reach));
        return enter <= leave;
    }

    /// <summary>A direction's reciprocal, as <see cref="MayMeet"/> takes it: finite along an axis it is square to.</summary>
    public static Vector3 InverseOf(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-9f)), direction);

    public void MarkStale()
    {
        if (!IsStale)
            grid.QueueRefresh(this);
        IsStale = true;
    }
}
