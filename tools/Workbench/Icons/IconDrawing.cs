/*
 * Draws a mesh as flat vector shapes. Triangles that face the viewer become facets with a fill
 * colour, each facet loses the parts that others cover, and what is left is merged by colour.
 * Facet works out which part of one triangle lies before the plane of another, and the overlay
 * library does the cutting and joining. Shapes stay in model units until the page transform, so
 * the constants for area, precision and shrinking are in page units.
 */
using System.Text;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using Outline = NetTopologySuite.Geometries.Polygon;

namespace Cinderframe.Workbench;

/// <summary>Turns a mesh into an SVG with one path for each tone, the hidden surfaces cut away.</summary>
public static class IconDrawing
{
    private const int Margin = 8;
    private const float Tones = 6;
    private const float Ambient = 0.5f;
    private const double SmallestArea = 2;
    private const double Precision = 0.3;

    // Every shape is shrunk by this much, which removes the slivers that a stroke would turn into lines.
    private const double Sliver = 0.15;

    private static readonly Vector3 ToLight = new Vector3(-0.45f, 0.75f, -0.5f).Normalized;

    /// <summary>The mesh is seen from -z, with y up.</summary>
    public static string Of(Mesh mesh, float width, float height)
    {
        // The list is needed because VisiblePart tells a facet from the others by reference. A
        // second enumeration would build new facets, and each would meet its own twin.
        var facets = FrontFacets(mesh).ToList();
        var whole = Union(facets.Select(facet => facet.Outline));
        var bounds = whole.EnvelopeInternal;
        // The tighter side decides. On a page of 256 by 256 there is room for 240, so bounds of 2
        // by 3 give the smaller of 120 and 80, and the drawing is 160 by 240.
        var scale = Math.Min((width - 2 * Margin) / bounds.Width, (height - 2 * Margin) / bounds.Height);
        // The steps run in this order: centre to the origin, scale, then move to the middle of the
        // page. The negative scale flips y, which points down in SVG.
        var toPage = new AffineTransformation()
            .Translate(-bounds.Centre.X, -bounds.Centre.Y).Scale(scale, -scale).Translate(width / 2, height / 2);

        var svg = new StringBuilder();
        svg.Append($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" stroke-linejoin="round">""");
        svg.Append("\n  <!-- Drawn from the model by the workbench's icon verb. -->\n");
        // The silhouette goes first, so that the tones cover it and only the outer half of its
        // wide stroke shows as a rim.
        AddPath(svg, toPage.Transform(whole), "#0a1018", strokeWidth: 7);
        // Ordinal order keeps the paths in the same sequence under every culture.
        foreach (var tone in facets.GroupBy(facet => facet.Fill).OrderBy(tone => tone.Key, StringComparer.Ordinal))
            AddPath(svg, toPage.Transform(Union(tone.Select(facet => VisiblePart(facet, facets)))), tone.Key, strokeWidth: 1);
        return svg.Append("</svg>\n").ToString();
    }

    private static IEnumerable<Facet> FrontFacets(Mesh mesh)
    {
        foreach (var section in mesh.Sections)
        {
            foreach (var triangle in section.Indices.Chunk(3))
            {
                Vector3[] corners = [.. triangle.Select(index => section.Vertices[index].Position)];
                var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
                // The viewer is at -z, so a visible face has a normal with negative z. The small
                // limit also drops faces seen almost edge-on. The first vertex colours the whole
                // triangle.
                if (normal.Z < -0.01f)
                    yield return new Facet(corners, FillOf(section.Vertices[triangle[0]], normal));
            }
        }
    }

    private static string FillOf(Vertex vertex, Vector3 normal)
    {
        // Rounding to sixths limits the number of colours, and so of paths. A dot product of 0.4
        // becomes 2/6, and the light without glow is 0.5 + 0.333 * 0.7 = 0.733. Full glow gives
        // 1.1 whatever the angle.
        var lit = MathF.Round(MathF.Max(0, Vector3.Dot(normal, ToLight)) * Tones) / Tones;
        var light = float.Lerp(Ambient + lit * 0.7f, 1.1f, vertex.Glow);
        return $"#{Channel(vertex.Paint.R):x2}{Channel(vertex.Paint.G):x2}{Channel(vertex.Paint.B):x2}";

        // Light can exceed 1, and without the clamp a channel could need more than two hex digits.
        // A paint of 0.5 in light of 0.733 gives 93, or 5d.
        int Channel(float value) => (int)(Maths.Clamp01(value * light) * byte.MaxValue);
    }

    private static Geometry VisiblePart(Facet facet, List<Facet> all)
    {
        // Every facet is tested against all others, so the cheap test of bounding boxes comes
        // before the costly cut.
        var cover = all
            .Where(other => other != facet && other.Outline.EnvelopeInternal.Intersects(facet.Outline.EnvelopeInternal))
            .Select(other => other.PartInFrontOf(facet))
            .OfType<Geometry>();
        return OverlayNGRobust.Overlay(facet.Outline, Union(cover), OverlayNG.DIFFERENCE);
    }

    /// <summary>
    /// Triangles seen edge-on flatten to lines without area and are left out. With no shapes at all
    /// the result is an empty polygon, and subtracting that changes nothing.
    /// </summary>
    private static Geometry Union(IEnumerable<Geometry> shapes) =>
        OverlayNGRobust.Union(shapes.Where(shape => shape.Area > 0).ToList()) ?? Outline.Empty;

    private static void AddPath(StringBuilder svg, Geometry shape, string fill, float strokeWidth)
    {
        // Each ring, shell or hole, becomes a closed subpath. Its last point repeats the first and
        // is skipped, since Z closes the ring.
        var rings = PolygonExtracter.GetPolygons(DouglasPeuckerSimplifier.Simplify(shape.Buffer(-Sliver), Precision))
            .Cast<Outline>()
            .Where(outline => outline.Area > SmallestArea)
            .SelectMany(outline => outline.Holes.Prepend(outline.Shell))
            .Select(ring => ring.Coordinates.SkipLast(1).Select(point => $"{point.X:0.#},{point.Y:0.#}"))
            .Select(points => $"M{string.Join(' ', points)}Z");
        if (string.Concat(rings) is { Length: > 0 } data)
            svg.Append($"  <path fill=\"{fill}\" stroke=\"{fill}\" stroke-width=\"{strokeWidth}\" d=\"{data}\"/>\n");
    }
}
