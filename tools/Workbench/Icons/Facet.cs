using NetTopologySuite.Geometries;

namespace Cinderframe.Workbench;

/// <summary>A flat-shaded triangle of an icon, seen along z.</summary>
public sealed class Facet(Vector3[] corners, string fill)
{
    // Faces closer than this lie in one plane, and do not hide each other.
    private const float Tolerance = 0.002f;

    private readonly Plane plane = Plane.CreateFromVertices(corners[0], corners[1], corners[2]);

    public Vector3[] Corners { get; } = corners;
    public string Fill { get; } = fill;
    public Geometry Outline { get; } = Flatten(corners);

    /// <summary>The part of this facet that lies in front of another's plane, or null.</summary>
    public Geometry? PartInFrontOf(Facet other)
    {
        var kept = new List<Vector3>();
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var (fromHeight, toHeight) = (other.HeightOf(from), other.HeightOf(to));
            if (fromHeight > 0)
                kept.Add(from);
            if (fromHeight > 0 != toHeight > 0)
                kept.Add(Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight)));
        }

        return kept.Count >= 3 && Flatten(kept) is { Area: > 0 } part ? part : null;
    }

    private static Geometry Flatten(IEnumerable<Vector3> points) => GeometryFactory.Default
        .CreateMultiPointFromCoords([.. points.Select(point => new Coordinate(point.X, point.Y))])
        .ConvexHull();

    private float HeightOf(Vector3 point) => Plane.DotCoordinate(plane, point) - Tolerance;
}
