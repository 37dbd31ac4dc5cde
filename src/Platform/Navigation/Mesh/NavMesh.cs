/*
 * Keeps the floor as a flat array of triangles and answers where a point lies on it, how far a
 * straight line gets and where a blocked move ends up. The constructor links triangles through
 * their shared sides; a flag on each then opens or closes it without touching the links. Locate
 * turns a loose point into a MeshPoint, which IsClear and Slide need as their start, since both go
 * from triangle to triangle through Beyond. Queries share scratch lists, here and in the grid, so
 * calls must not overlap.
 */
namespace Cinderframe.Platform.Navigation;

/// <summary>The walkable triangles. Edge <c>3t + i</c> runs anticlockwise from corner i of triangle t to the next.</summary>
internal sealed class NavMesh
{
    public const int None = -1;

    private const float Tolerance = 2e-3f;
    private const float LongestSlide = 0.5f;

    private readonly Vector2[] corners;
    private readonly int[] across;
    private readonly bool[] closed;
    private readonly List<int>[] underObstacles;
    private readonly TriangleGrid grid;
    private readonly List<int> visited = [];

    public NavMesh(Vector2[] corners, List<int>[] underObstacles)
    {
        this.corners = corners;
        this.underObstacles = underObstacles;
        closed = new bool[corners.Length / 3];
        across = new int[corners.Length];
        grid = new TriangleGrid(corners);

        // Neighbours run along their shared side in opposite directions, so looking an edge up
        // back to front gives the triangle beyond it. The corners must be equal, not just close,
        // or the side counts as a wall. Every edge has to be listed before the first lookup.
        var owners = new Dictionary<(Vector2, Vector2), int>();
        for (var edge = 0; edge < corners.Length; edge++)
            owners[(Start(edge), End(edge))] = edge / 3;
        for (var edge = 0; edge < corners.Length; edge++)
            across[edge] = owners.GetValueOrDefault((End(edge), Start(edge)), None);
    }

    public int TriangleCount => closed.Length;

    public Vector2 Start(int edge) => corners[edge];

    /// <summary>
    /// Edge 5 is the last of triangle 1, so it ends at corner 3, where that triangle began.
    /// </summary>
    public Vector2 End(int edge) => corners[edge % 3 == 2 ? edge - 2 : edge + 1];

    /// <summary>The open triangle beyond an edge, or <see cref="None"/> at a wall.</summary>
    public int Beyond(int edge) => across[edge] is var triangle && triangle != None && !closed[triangle] ? triangle : None;

    /// <summary>
    /// A flag can't tell how many obstacles cover a triangle, so the caller opens everything and
    /// closes again what is still covered.
    /// </summary>
    public void OpenAll() => Array.Clear(closed);

    public void Close(int obstacle)
    {
        foreach (var triangle in underObstacles[obstacle])
            closed[triangle] = true;
    }

    /// <summary>
    /// A point inside comes back unchanged, which Approach relies on when it compares with ==.
    /// Closed triangles are measured like open ones, so callers check for them.
    /// </summary>
    public Vector2 NearestIn(int triangle, Vector2 point)
    {
        if (Holds(triangle, point))
            return point;

        var nearest = corners[triangle * 3];
        for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            var candidate = FloorGeometry.NearestOnSegment(point, Start(edge), End(edge));
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }

        return nearest;
    }

    public bool Locate(Vector2 point, float maxDistance, out MeshPoint nearest)
    {
        nearest = new MeshPoint(point, None);
        foreach (var triangle in grid.Near(point, 0))
        {
            if (closed[triangle] || !Holds(triangle, point))
                continue;
            nearest = new MeshPoint(point, triangle);
            return true;
        }

        var best = maxDistance + Tolerance;
        // Widens the search fourfold until something turns up. With a maxDistance of 50 the limits
        // are 2, 8, 32 and then 50.002. A hit within the limit is the nearest of all, because the
        // grid returns every triangle that close.
        for (var reach = MathF.Min(best, 2); nearest.Triangle == None; reach *= 4)
        {
            var limit = MathF.Min(reach, best);
            foreach (var triangle in grid.Near(point, limit))
            {
                var candidate = NearestIn(triangle, point);
                var distance = Vector2.Distance(candidate, point);
                if (closed[triangle] || !(distance <= limit))
                    continue;
                limit = distance;
                nearest = new MeshPoint(candidate, triangle);
            }

            if (!(reach < best))
                break;
        }

        return nearest.Triangle != None;
    }

    /// <summary>Walks a straight line, and says whether it got there; the end is where a wall stopped it.</summary>
    public bool IsClear(MeshPoint from, Vector2 to, out MeshPoint end)
    {
        var line = to - from.Position;
        var triangle = from.Triangle;
        // A straight line enters a triangle at most once, so needing more steps than there are
        // triangles means that rounding has led it in circles.
        for (var steps = 0; steps < closed.Length; steps++)
        {
            var exit = None;
            var share = 1f;
            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
            {
                var side = End(edge) - Start(edge);
                var outwards = Maths.Cross(line, side);
                if (outwards <= 0)
                    continue;

                // Walls give a little, so that a line may run along one or graze a corner.
                var give = Beyond(edge) == None ? Tolerance * side.Length() : 0;
                // The share of the line walked when it meets this edge. From (1, 1) towards (1,
                // -3), over an edge from (0, 0) to (4, 0), it is 4 / 16 = 0.25, which is the point
                // (1, 0).
                var crossing = (Maths.Cross(side, from.Position - Start(edge)) + give) / outwards;
                if (crossing < share)
                    (share, exit) = (crossing, edge);
            }

            if (exit == None || Beyond(exit) == None)
            {
                // The give can leave the point just outside the triangle, so it is pulled back in.
                end = new MeshPoint(NearestIn(triangle, exit == None ? to : from.Position + line * share), triangle);
                return exit == None;
            }

            triangle = Beyond(exit);
        }

        end = from;
        return false;
    }

    /// <summary>Moves by an offset, sliding along any wall in the way.</summary>
    public MeshPoint Slide(MeshPoint from, Vector2 offset)
    {
        // An offset of 1.2 becomes three steps of 0.4, each starting where the last one ended; a
        // zero offset takes none.
        var steps = (int)MathF.Ceiling(offset.Length() / LongestSlide);
        for (var i = 0; i < steps; i++)
            from = Approach(from, from.Position + offset / steps);
        return from;
    }

    // Spreads only through edges within the step's reach, which is too short to get round the thinnest wall.
    private MeshPoint Approach(MeshPoint from, Vector2 to)
    {
        var best = from;
        var reach = Vector2.Distance(from.Position, to) + Tolerance;
        visited.Clear();
        visited.Add(from.Triangle);
        // The list is both the queue and the record of what was seen, and grows while it is read.
        // Only a strictly nearer point replaces the best, so a blocked move stays put.
        for (var i = 0; i < visited.Count; i++)
        {
            var triangle = visited[i];
            var candidate = NearestIn(triangle, to);
            if (candidate == to)
                return new MeshPoint(to, triangle);
            if (Vector2.DistanceSquared(candidate, to) < Vector2.DistanceSquared(best.Position, to))
                best = new MeshPoint(candidate, triangle);

            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
            {
                var next = Beyond(edge);
                if (next == None || visited.Contains(next))
                    continue;
                var crossing = FloorGeometry.NearestOnSegment(from.Position, Start(edge), End(edge));
                if (Vector2.Distance(crossing, from.Position) <= reach)
                    visited.Add(next);
            }
        }

        return best;
    }

    private bool Holds(int triangle, Vector2 point)
    {
        var (a, b, c) = (corners[triangle * 3], corners[triangle * 3 + 1], corners[triangle * 3 + 2]);
        var (ab, bc, ca) = (
            Maths.Cross(b - a, point - a), Maths.Cross(c - b, point - b), Maths.Cross(a - c, point - c));
        // Points on an edge count as inside. The sum is twice the triangle's area, so a triangle
        // without area holds nothing.
        return ab >= 0 && bc >= 0 && ca >= 0 && ab + bc + ca > 0;
    }
}
