/*
 * Sorts triangles into a fixed grid of cells so that a query looks at a few of them instead of
 * all. The constructor files each triangle under every cell that its bounding box touches, and
 * Near gathers the cells around a point. The result is a rough selection that can hold triangles
 * beyond the reach, so callers measure for themselves.
 */
namespace Cinderframe.Platform.Navigation;

/// <summary>Finds the triangles near a point.</summary>
internal sealed class TriangleGrid
{
    private const int Side = 32;

    private readonly List<int>?[] cells = new List<int>?[Side * Side];
    private readonly List<int> found = [];
    private readonly long[] lastQuery;
    private readonly Vector2 origin;
    private readonly Vector2 cellSize;
    private long query;

    public TriangleGrid(Vector2[] corners)
    {
        lastQuery = new long[corners.Length / 3];
        origin = corners.Aggregate(corners.FirstOrDefault(), Vector2.Min);
        // A floor 64 wide gets cells of 2; one 16 wide gets 1 instead of 0.5. The minimum also
        // prevents division by zero when the floor is empty.
        cellSize = Vector2.Max(Vector2.One, (corners.Aggregate(origin, Vector2.Max) - origin) / Side);
        for (var triangle = 0; triangle < lastQuery.Length; triangle++)
        {
            var (a, b, c) = (corners[triangle * 3], corners[triangle * 3 + 1], corners[triangle * 3 + 2]);
            var min = Cell(Vector2.Min(a, Vector2.Min(b, c)));
            var max = Cell(Vector2.Max(a, Vector2.Max(b, c)));
            for (var y = min.Y; y <= max.Y; y++)
                for (var x = min.X; x <= max.X; x++)
                    (cells[y * Side + x] ??= []).Add(triangle);
        }
    }

    /// <summary>The next call reuses the list.</summary>
    public List<int> Near(Vector2 point, float reach)
    {
        query++;
        found.Clear();
        var min = Cell(point - new Vector2(reach));
        var max = Cell(point + new Vector2(reach));
        for (var y = min.Y; y <= max.Y; y++)
            for (var x = min.X; x <= max.X; x++)
            {
                if (cells[y * Side + x] is not { } cell)
                    continue;
                foreach (var triangle in cell)
                {
                    // A triangle filed under several cells is added only at its first sighting in
                    // this query.
                    if (lastQuery[triangle] != query)
                        found.Add(triangle);
                    lastQuery[triangle] = query;
                }
            }

        return found;
    }

    private (int X, int Y) Cell(Vector2 point)
    {
        var cell = (point - origin) / cellSize;
        // Points off the grid fall into its border cells, so a query from outside still finds what
        // its reach touches.
        return (Math.Clamp((int)cell.X, 0, Side - 1), Math.Clamp((int)cell.Y, 0, Side - 1));
    }
}
