/*
 * Turns two mesh points into a list of corners. Find tries the straight line first; only when that
 * is blocked does Explore search the triangles, leaving in each visit the edge it was entered by.
 * ListGates follows those edges back from the last triangle, and PullString tightens the route
 * through them. The visits are sized for one mesh and kept between searches, so an instance
 * belongs to that mesh and runs one search at a time.
 */
namespace Cinderframe.Platform.Navigation;

/// <summary>Finds a chain of triangles with A*, then pulls a string through it.</summary>
internal sealed class PathSearch(NavMesh mesh)
{
    /// <summary>
    /// Indexed by triangle and never cleared: an entry counts only if its Search equals the current
    /// number. Numbers start at 1, so untouched entries are out of date from the beginning.
    /// </summary>
    private readonly Visit[] visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<int, float> frontier = new(mesh.TriangleCount);
    private readonly List<(Vector2 Left, Vector2 Right)> gates = new(64);
    private long search;

    /// <summary>Writes the route to the goal or, when it is cut off, to the reachable point nearest to it.</summary>
    public void Find(MeshPoint start, MeshPoint goal, NavPath path)
    {
        path.Corners.Clear();
        path.Corners.Add(start.Position.AtHeight(0));
        path.IsComplete = true;
        if (!mesh.IsClear(start, goal.Position, out _))
        {
            var last = Explore(start, goal);
            path.IsComplete = last == goal.Triangle;
            goal = new MeshPoint(mesh.NearestIn(last, goal.Position), last);
            ListGates(goal);
            PullString(start.Position, path.Corners);
        }

        path.Corners.Add(goal.Position.AtHeight(0));
    }

    private int Explore(MeshPoint start, MeshPoint goal)
    {
        search++;
        frontier.Clear();
        visits[start.Triangle] = new Visit(search, NavMesh.None, start.Position, 0);
        frontier.Enqueue(start.Triangle, 0);
        var (nearest, nearestDistance) = (start.Triangle, float.MaxValue);
        while (frontier.TryDequeue(out var triangle, out _))
        {
            if (triangle == goal.Triangle)
                return triangle;
            ref var visit = ref visits[triangle];
            // A triangle is queued again whenever a better way in is found, so later copies of a
            // settled one are dropped here.
            if (visit.IsSettled)
                continue;
            visit.IsSettled = true;

            var distance = Vector2.DistanceSquared(mesh.NearestIn(triangle, goal.Position), goal.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (triangle, distance);

            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
                Cross(edge, visit, goal.Position);
        }

        // The frontier ran dry, so everything reachable was settled and the goal was not among it.
        return nearest;
    }

    private void Cross(int edge, in Visit from, Vector2 goal)
    {
        var next = mesh.Beyond(edge);
        if (next == NavMesh.None || (visits[next].Search == search && visits[next].IsSettled))
            return;

        var entry = ShortestCrossing(from.Entry, goal, mesh.Start(edge), mesh.End(edge));
        var cost = from.Cost + Vector2.Distance(from.Entry, entry);
        var estimate = cost + Vector2.Distance(entry, goal);
        var known = visits[next];
        // The two ways in may enter at different points, so their whole estimates to the goal are
        // compared, not just the costs so far.
        if (known.Search == search && known.Cost + Vector2.Distance(known.Entry, goal) <= estimate)
            return;
        visits[next] = new Visit(search, edge, entry, cost);
        frontier.Enqueue(next, estimate);
    }

    /// <summary>The point of a segment through which the way from one point to another is shortest.</summary>
    private static Vector2 ShortestCrossing(Vector2 from, Vector2 to, Vector2 a, Vector2 b)
    {
        var fromHeight = MathF.Abs(Maths.Cross(b - a, from - a));
        var heights = fromHeight + MathF.Abs(Maths.Cross(b - a, to - a));
        // Dividing by the distances from the segment's line works whether the points lie on
        // opposite sides or the same one. From (0, 1) to (8, 3) over the x axis the share is 1 /
        // 4, which gives (2, 1.5) and then (2, 0).
        return FloorGeometry.NearestOnSegment(Vector2.Lerp(from, to, heights > 0 ? fromHeight / heights : 0), a, b);
    }

    private void ListGates(MeshPoint end)
    {
        gates.Clear();
        gates.Add((end.Position, end.Position));
        // An edge belongs to the triangle being left, so edge / 3 steps back along the route until
        // the start, which has none. Seen on the way out, an anticlockwise edge ends on the left.
        for (var edge = visits[end.Triangle].Edge; edge != NavMesh.None; edge = visits[edge / 3].Edge)
            gates.Add((mesh.End(edge), mesh.Start(edge)));
        gates.Reverse();
    }

    // The funnel narrows gate by gate; when one side would cross the other, the other's tip is a corner.
    private void PullString(Vector2 apex, List<Vector3> corners)
    {
        var (left, right) = (apex, apex);
        var (leftGate, rightGate) = (0, 0);
        for (var i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            // With the apex at (0, 0) and the left tip at (-1, 2), a gate whose right end is (-3,
            // 3) gives 3: it lies wholly beyond the left side, so the route bends at (-1, 2).
            if (Maths.Cross(left - apex, gate.Right - apex) > 0)
            {
                i = TurnAt(left, leftGate);
                continue;
            }

            if (Maths.Cross(right - apex, gate.Left - apex) < 0)
            {
                i = TurnAt(right, rightGate);
                continue;
            }

            if (Maths.Cross(right - apex, gate.Right - apex) >= 0)
                (right, rightGate) = (gate.Right, i);
            if (Maths.Cross(left - apex, gate.Left - apex) <= 0)
                (left, leftGate) = (gate.Left, i);
        }

        int TurnAt(Vector2 corner, int gate)
        {
            corners.Add(corner.AtHeight(0));
            apex = left = right = corner;
            // The loop goes on with the gate after the corner's own, so gates already passed are
            // measured again from the new apex.
            return leftGate = rightGate = gate;
        }
    }

    private record struct Visit(long Search, int Edge, Vector2 Entry, float Cost)
    {
        public bool IsSettled { get; set; }
    }
}
