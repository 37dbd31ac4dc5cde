namespace Cinderframe.Platform.Physics;

/// <summary>What the grid knows of a collider, as of its last refresh.</summary>
internal sealed class ColliderEntry(Collider collider, ColliderGrid grid)
{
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

    public void MarkStale()
    {
        if (!IsStale)
            grid.QueueRefresh(this);
        IsStale = true;
    }
}
