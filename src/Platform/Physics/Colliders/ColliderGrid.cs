/*
 * Indexes colliders by the square columns of floor that their bounds cover, whatever their height,
 * so that a query tests only those nearby. Changed colliders queue themselves, and each query
 * first measures them again and moves them between cells. As coordinates wrap, one cell can list
 * colliders that are far apart, so each candidate's own bounds or shape must still be tested. A
 * query number, stamped on the entries, keeps a query from testing one twice.
 */
namespace Cinderframe.Platform.Physics;

/// <summary>Sorts colliders into columns over the floor. The grid wraps round, so it has no edge.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 6;
    /// <summary>
    /// Must be a power of two, because Index wraps with a bit mask.
    /// </summary>
    private const int Side = 64;
    /// <summary>
    /// 6 * 64 = 384 units; beyond that, a ray along an axis would come round to cells it has
    /// already walked.
    /// </summary>
    private const float LongestRay = CellSize * Side;

    private readonly List<ColliderEntry>?[] cells = new List<ColliderEntry>?[Side * Side];
    private readonly List<ColliderEntry> stale = [];
    private long query;

    /// <summary>
    /// Does not look for duplicates; ColliderEntry.MarkStale queues an entry only if it is not
    /// stale yet.
    /// </summary>
    public void QueueRefresh(ColliderEntry entry) => stale.Add(entry);

    /// <summary>Catches up with every collider that moved, came or went. Each query starts with this.</summary>
    public void Refresh()
    {
        if (stale.Count == 0)
            return;
        // Nothing may queue an entry during this loop, since a list that changes under foreach
        // throws.
        foreach (var entry in stale)
            Refresh(entry);
        stale.Clear();
    }

    /// <summary>Lists the colliders whose bounds meet a box.</summary>
    public void Gather(Vector3 min, Vector3 max, LayerMask mask, List<ColliderEntry> found)
    {
        Refresh();
        query++;
        found.Clear();
        var range = Cover(min, max);
        for (var z = range.Z; z < range.Z + range.Depth; z++)
            for (var x = range.X; x < range.X + range.Width; x++)
            {
                if (cells[Index(x, z)] is not { } cell)
                    continue;
                foreach (var entry in cell)
                {
                    // The stamp comes first, so an entry whose bounds miss is not tested again in
                    // the next cell.
                    if (IsNew(entry, mask) && entry.Meets(min, max))
                        found.Add(entry);
                }
            }
    }

    /// <summary>
    /// Lists, in the order of the cells, the first colliders that touch a volume. A crowd packs a sensor's reach with far more
    /// than it looks at, so the rest are not tested.
    /// </summary>
    public void Gather(in Solid volume, LayerMask mask, List<Collider> found, int limit)
    {
        Refresh();
        query++;
        found.Clear();
        if (limit <= 0)
            return;
        var (min, max) = (volume.Centre - volume.Extents, volume.Centre + volume.Extents);
        var range = Cover(min, max);
        for (var z = range.Z; z < range.Z + range.Depth; z++)
            for (var x = range.X; x < range.X + range.Width; x++)
            {
                if (cells[Index(x, z)] is not { } cell)
                    continue;
                foreach (var entry in cell)
                {
                    // Goes from the cheapest test to the dearest: layer and stamp, then bounds,
                    // then the exact shape.
                    if (!IsNew(entry, mask) || !entry.Meets(min, max) || !entry.Solid.Overlaps(volume))
                        continue;
                    found.Add(entry.Collider);
                    if (found.Count == limit)
                        return;
                }
            }
    }

    /// <summary>Walks the cells under a ray of unit direction, and stops at the first that settles the nearest hit.</summary>
    public RayHit Cast(Vector3 origin, Vector3 direction, float reach, LayerMask mask)
    {
        Refresh();
        query++;
        reach = MathF.Min(reach, LongestRay);
        var x = Cell(origin.X);
        var z = Cell(origin.Z);
        // For each axis: the way to step, the distance along the ray to the next cell border, and
        // the distance between borders.
        var (stepX, nextX, strideX) = Crossings(x, origin.X, direction.X);
        var (stepZ, nextZ, strideZ) = Crossings(z, origin.Z, direction.Z);
        var nearest = default(RayHit);
        var inverse = ColliderEntry.InverseOf(direction);
        while (true)
        {
            if (cells[Index(x, z)] is { } cell)
            {
                foreach (var entry in cell)
                {
                    if (!IsNew(entry, mask) || !entry.MayMeet(origin, inverse, reach, 0)
                        || !entry.Solid.Cast(origin, direction, 0, reach, out var distance, out var normal))
                        continue;
                    // Shortening the reach makes later colliders count only if they are no
                    // farther, and ends the walk once the next border lies beyond the hit. With a
                    // hit at 4 and the next border at 5, no further cell is visited.
                    reach = distance;
                    nearest = new RayHit(entry.Collider, origin + direction * distance, normal, distance);
                }
            }

            if (nextX < nextZ && nextX <= reach)
            {
                x += stepX;
                nextX += strideX;
            }
            else if (nextZ <= reach)
            {
                z += stepZ;
                nextZ += strideZ;
            }
            else
            {
                return nearest;
            }
        }
    }

    /// <summary>
    /// Also stamps the entry, so a second call for it within one query returns false.
    /// </summary>
    private bool IsNew(ColliderEntry entry, LayerMask mask)
    {
        if (!mask.Meets(entry.Layer) || entry.LastQuery == query)
            return false;
        entry.LastQuery = query;
        return true;
    }

    private void Refresh(ColliderEntry entry)
    {
        entry.IsStale = false;
        // An absent collider keeps this empty range, so it leaves its old cells and enters none.
        var range = default(CellRange);
        if (entry.IsPresent)
        {
            entry.Solid = entry.Collider.Measure();
            entry.Layer = Layers.Of(entry.Collider.Node.Layer);
            var extents = entry.Solid.Extents;
            entry.Min = entry.Solid.Centre - extents;
            entry.Max = entry.Solid.Centre + extents;
            range = Cover(entry.Min, entry.Max);
        }

        var old = entry.Cells;
        // A move within the same cells needs only the new shape and bounds stored above.
        if (range == old)
            return;
        for (var z = old.Z; z < old.Z + old.Depth; z++)
            for (var x = old.X; x < old.X + old.Width; x++)
                cells[Index(x, z)]?.Remove(entry);
        for (var z = range.Z; z < range.Z + range.Depth; z++)
            for (var x = range.X; x < range.X + range.Width; x++)
                (cells[Index(x, z)] ??= []).Add(entry);
        entry.Cells = range;
    }

    /// <summary>
    /// From 8 in cell 1 with direction 0.5, the border is 12, the first crossing (12 - 8) / 0.5 = 8
    /// and the stride 12. With -0.5 the border is 6 and the first crossing 4. A direction of 0
    /// never crosses.
    /// </summary>
    private static (int Step, float First, float Stride) Crossings(int cell, float origin, float direction)
    {
        if (direction == 0)
            return (0, float.PositiveInfinity, 0);
        var border = (direction > 0 ? cell + 1 : cell) * CellSize;
        return (direction > 0 ? 1 : -1, (border - origin) / direction, CellSize / MathF.Abs(direction));
    }

    private static CellRange Cover(Vector3 min, Vector3 max) =>
        new(Cell(min.X), Cell(min.Z), CellsBetween(min.X, max.X), CellsBetween(min.Z, max.Z));

    /// <summary>
    /// From 5 to 13 covers cells 0 to 2, so 3. The cap keeps a wide range from wrapping onto a cell
    /// twice, and long keeps the subtraction from overflowing.
    /// </summary>
    private static int CellsBetween(float min, float max) => (int)Math.Min(Side, (long)Cell(max) - Cell(min) + 1);

    /// <summary>
    /// Floor, not a bare cast, puts -1 in cell -1 rather than in cell 0.
    /// </summary>
    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask wraps negative cells too: -1 becomes 63, and 64 becomes 0.
    /// </summary>
    private static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));
}
