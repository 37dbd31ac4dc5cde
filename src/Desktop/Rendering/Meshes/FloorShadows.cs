using System.Runtime.CompilerServices;

namespace Cinderframe.Desktop;

/// <summary>
/// The shadows that meshes cast on the floor, laid out on the CPU as the outline of each of their pieces. That takes a few
/// triangles a piece, where the meshes flattened gave the rasteriser several times as many, and a call for each.
/// </summary>
public sealed class FloorShadows
{
    /// <summary>Just over the floor and its markings.</summary>
    public const float Height = 0.045f;

    private const float HalfPixel = 0.5f;

    private readonly ConditionalWeakTable<Mesh, MeshPieces> pieces = [];
    private readonly MeshPieces.Scratch scratch = new();
    private Vector2[] flattened = new Vector2[64];
    private Vector2[] outline = new Vector2[128];
    private Vector3[] triangles = new Vector3[4096];
    private int count;

    /// <summary>In world space, on the floor.</summary>
    public ReadOnlySpan<Vector3> Triangles => triangles.AsSpan(0, count);

    /// <param name="toLight">Towards the light that casts them, from above.</param>
    /// <param name="pixels">The picture's height: an outline leaves out corners that would move it by under half a pixel.</param>
    public void Lay(List<MeshVisual> casters, Vector3 toLight, in Viewpoint view, float pixels)
    {
        Clear();
        var slant = -toLight / toLight.Y;
        var flatten = Matrix4x4.Identity with { M21 = slant.X, M22 = 0, M23 = slant.Z, M42 = Height };
        foreach (var caster in casters)
        {
            if (caster is not { CastsShadow: true, Mesh: { } mesh } || caster.Bounds.Center.Y < Height)
                continue;
            var toFloor = caster.Node.WorldMatrix * flatten;
            var tolerance = HalfPixel / MathF.Max(view.ShareOfHeight(caster.Node.Position, 1) * pixels, 1e-3f);
            var meshPieces = PiecesOf(mesh);
            for (var i = 0; i < meshPieces.Count; i++)
            {
                if (meshPieces.TrianglesOf(i).IsEmpty)
                    LayOutline(meshPieces.CornersOf(i), toFloor, tolerance);
                else
                    LayTriangles(meshPieces.CornersOf(i), meshPieces.TrianglesOf(i), toFloor, meshPieces.IsClosed(i));
            }
        }
    }

    public void Clear() => count = 0;

    private MeshPieces PiecesOf(Mesh mesh)
    {
        var found = pieces.GetValue(mesh, static _ => new MeshPieces());
        if (found.Version != mesh.Version)
            found.Find(mesh, scratch);
        return found;
    }

    /// <summary>
    /// Flattens the triangles of a piece that is not convex, leaving out those seen edge on. Of a closed piece, only those that
    /// land wound one way are needed: those that faced the light, or else all those that faced away.
    /// </summary>
    private void LayTriangles(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> indices, in Matrix4x4 toFloor, bool isClosed)
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = OnFloor(corners[indices[i]], toFloor);
            var b = OnFloor(corners[indices[i + 1]], toFloor);
            var c = OnFloor(corners[indices[i + 2]], toFloor);
            var area = Cross(new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z));
            if (MathF.Abs(area) < 1e-6f || (isClosed && area < 0))
                continue;
            if (count + 3 > triangles.Length)
                Array.Resize(ref triangles, triangles.Length * 2);
            triangles[count++] = a;
            triangles[count++] = b;
            triangles[count++] = c;
        }
    }

    /// <summary>Fans out the convex outline round a piece's flattened corners.</summary>
    private void LayOutline(ReadOnlySpan<Vector3> corners, in Matrix4x4 toFloor, float tolerance)
    {
        if (corners.Length < 3)
            return;
        if (flattened.Length < corners.Length)
        {
            flattened = new Vector2[corners.Length * 2];
            outline = new Vector2[corners.Length * 4];
        }

        var points = flattened.AsSpan(0, corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            var onFloor = OnFloor(corners[i], toFloor);
            points[i] = new Vector2(onFloor.X, onFloor.Z);
        }

        var sides = LeaveOutNeedless(outline, ConvexOutline(points, outline), tolerance);
        if (count + 3 * (sides - 2) > triangles.Length)
            Array.Resize(ref triangles, Math.Max(triangles.Length * 2, count + 3 * sides));
        for (var i = 2; i < sides; i++)
        {
            triangles[count++] = OnFloor(outline[0]);
            triangles[count++] = OnFloor(outline[i - 1]);
            triangles[count++] = OnFloor(outline[i]);
        }
    }

    /// <summary>Goes once round the points' convex outline, leaving out corners that lie on a side.</summary>
    /// <returns>The corners written to the start of <paramref name="outline"/>: none when the points lie on a line.</returns>
    private static int ConvexOutline(Span<Vector2> points, Span<Vector2> outline)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var written = 0;
        for (var i = 0; i < points.Length; i++)
            Keep(points[i], lowest: 2, outline);
        var upper = written + 1;
        for (var i = points.Length - 2; i >= 0; i--)
            Keep(points[i], upper, outline);

        // The walk ends where it began.
        var corners = written - 1;
        return corners >= 3 ? corners : 0;

        void Keep(Vector2 point, int lowest, Span<Vector2> kept)
        {
            while (written >= lowest && Cross(kept[written - 2], kept[written - 1], point) <= 0)
                written--;
            kept[written++] = point;
        }
    }

    /// <summary>
    /// Drops the corners of a convex outline that lie within a distance of the side that would replace them, such as those of
    /// bevels and of small round parts; each of the rest costs the rasteriser a triangle.
    /// </summary>
    /// <returns>The number of corners kept at the start of <paramref name="outline"/>: none if fewer than three.</returns>
    private static int LeaveOutNeedless(Span<Vector2> outline, int corners, float tolerance)
    {
        if (corners < 3)
            return 0;
        var kept = 1;
        var lastKept = 0;
        for (var i = 1; i < corners; i++)
        {
            var next = outline[(i + 1) % corners];
            if (AllNear(outline[(lastKept + 1)..(i + 1)], outline[lastKept], next, tolerance))
                continue;

            // What is written lies at or before the last corner kept, so the corners still to be judged stand as they were.
            outline[kept++] = outline[i];
            lastKept = i;
        }

        return kept >= 3 ? kept : 0;
    }

    private static bool AllNear(ReadOnlySpan<Vector2> points, Vector2 from, Vector2 to, float tolerance)
    {
        var side = to - from;
        var reach = tolerance * side.Length();
        foreach (var point in points)
        {
            if (MathF.Abs(side.X * (point.Y - from.Y) - side.Y * (point.X - from.X)) > reach)
                return false;
        }

        return true;
    }

    private static float Cross(Vector2 origin, Vector2 a, Vector2 b) => Maths.Cross(a - origin, b - origin);

    private static Vector3 OnFloor(Vector2 point) => new(point.X, Height, point.Y);

    private static Vector3 OnFloor(Vector3 corner, in Matrix4x4 toFloor) => Vector3.Transform(corner, toFloor);
}
