/*
 * Bakes footprints into a flat list of triangle corners, three to a triangle, plus the triangle
 * indices that each obstacle covers. Floors shrink and blocks grow by the agent's radius, and
 * their difference is the walkable area. Obstacle outlines only cut that area into faces, so the
 * floor under them stays in the mesh. Each walkable face is then triangulated and listed under the
 * obstacles that contain it.
 */
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Cinderframe.Platform.Navigation;

/// <summary>Triangulates the floor that an agent's centre can reach, with edges along every obstacle's outline.</summary>
internal static class MeshBaker
{
    // A power of two, so that snapped coordinates are exact in single precision.
    private static readonly PrecisionModel Snap = new(64);
    private static readonly GeometryFactory Factory = new();
    /// <summary>
    /// A mitre limit of 1 cuts joins flat, where round ones would add many short edges and thin
    /// triangles.
    /// </summary>
    private static readonly BufferParameters Chamfered = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1 };

    public static NavMesh Bake(
        IEnumerable<Footprint> floors, IEnumerable<Footprint> blocks, IReadOnlyList<Footprint> obstacles, float radius)
    {
        // Buffer(0) merges the floors before they shrink. Shrunk singly, two adjoining floors
        // would part by twice the radius along their shared edge.
        var floor = Collect(floors, 0).Buffer(0).Buffer(-radius, Chamfered);
        var walkable = OverlayNGRobust.Overlay(floor, Collect(blocks, radius).Buffer(0), OverlayNG.DIFFERENCE);
        var outlines = obstacles.Select(obstacle => ToPolygon(obstacle, radius)).ToArray();
        var corners = new List<Vector2>();
        // Entry i belongs to obstacles[i], and exists even when nothing is walkable.
        var covered = Array.ConvertAll(outlines, _ => new List<int>());
        if (walkable.IsEmpty)
            return new NavMesh([], covered);

        // Every face lies wholly inside or outside each obstacle, so switching one only has to flag triangles.
        var faces = new Polygonizer();
        var outlineRings = Factory.CreateMultiLineString([.. outlines.Select(outline => outline.ExteriorRing)]);
        // The polygonizer needs lines that meet only at their ends, so the union splits them at
        // each crossing, on the snapping grid.
        faces.Add(OverlayNG.Overlay(walkable.Boundary, outlineRings, OverlayNG.UNION, Snap));
        var locator = new IndexedPointInAreaLocator(walkable);
        foreach (var face in faces.GetPolygons())
        {
            // No face crosses a boundary or an outline, so one inner point decides for the whole
            // face. Holes and obstacle parts off the floor also form faces, and are skipped.
            var within = face.InteriorPoint;
            if (locator.Locate(within.Coordinate) != Location.Interior)
                continue;

            // With 12 corners stored, first is 4, and a face of two triangles adds indices 4 and
            // 5.
            var first = corners.Count / 3;
            foreach (var triangle in new ConstrainedDelaunayTriangulator(face).GetTriangles())
                AddAnticlockwise(corners, [triangle.GetCoordinate(0), triangle.GetCoordinate(1), triangle.GetCoordinate(2)]);
            for (var i = 0; i < outlines.Length; i++)
            {
                if (SimplePointInAreaLocator.IsContained(within.Coordinate, outlines[i]))
                    covered[i].AddRange(Enumerable.Range(first, corners.Count / 3 - first));
            }
        }

        return new NavMesh([.. corners], covered);
    }

    private static void AddAnticlockwise(List<Vector2> corners, Coordinate[] triangle)
    {
        var points = Array.ConvertAll(triangle, corner => new Vector2((float)corner.X, (float)corner.Y));
        // A negative cross product means clockwise: (0, 0), (0, 1), (1, 0) gives -1 and is
        // reversed.
        if (Maths.Cross(points[1] - points[0], points[2] - points[0]) < 0)
            Array.Reverse(points);
        corners.AddRange(points);
    }

    private static GeometryCollection Collect(IEnumerable<Footprint> footprints, float margin) =>
        Factory.CreateGeometryCollection([.. footprints.Select(footprint => ToPolygon(footprint, margin))]);

    private static Polygon ToPolygon(Footprint footprint, float margin)
    {
        var outline = Array.ConvertAll(
            footprint.Outline(margin), corner => new Coordinate(Snap.MakePrecise(corner.X), Snap.MakePrecise(corner.Y)));
        // A polygon's ring must be closed, so the first corner is repeated at the end.
        return Factory.CreatePolygon([.. outline, outline[0]]);
    }
}
