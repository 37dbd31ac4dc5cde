namespace Cinderframe.Platform.Graphics;

/// <summary>Makes the faces of the primitives. Each is centred on the origin and stands along y.</summary>
internal static class Solids
{
    /// <summary>An outline in x and z, raised to a height, with its upper edge and perhaps its lower one bevelled.</summary>
    public static List<Face> Extrude(Vector2[] outline, float height, float bevel, bool bevelBothEnds, bool smooth)
    {
        outline = Contour.Anticlockwise(outline);
        var half = height / 2;
        bevel = MathF.Min(bevel, half * 0.9f);
        var inset = Contour.Inset(outline, bevel);
        var lowerBevel = bevelBothEnds ? bevel : 0;
        var bottom = Ring(bevelBothEnds ? inset : outline, -half);
        var lower = Ring(outline, lowerBevel - half);
        var upper = Ring(outline, half - bevel);
        var top = Ring(inset, half);

        var faces = new List<Face>();
        AddBand(faces, bottom, lower, smooth ? 1 : 0, isBevel: true);
        AddBand(faces, lower, upper, smooth ? 2 : 0);
        AddBand(faces, upper, top, smooth ? 3 : 0, isBevel: true);
        foreach (var piece in Contour.ConvexPieces(outline))
        {
            faces.Add(new Face([.. piece.Select(i => bottom[i])]));
            faces.Add(new Face([.. piece.Select(i => top[i])]).Reversed());
        }

        return faces;
    }

    /// <summary>Turns a profile of (radius, height) round y. The profile runs upwards on the outside.</summary>
    /// <param name="rounded">Smooths along the profile too, not only round the axis.</param>
    public static List<Face> Lathe(Vector2[] profile, int sides, bool smooth, bool rounded = false, float arc = 360)
    {
        var whole = arc >= 360;
        var around = whole ? Contour.Circle(1, sides) : Arc(sides, arc);
        var rings = profile.Select(step => Ring(Array.ConvertAll(around, point => point * step.X), step.Y)).ToList();
        var faces = new List<Face>();
        for (var i = 1; i < rings.Count; i++)
            AddBand(faces, rings[i - 1], rings[i], !smooth ? 0 : rounded ? 1 : i, closed: whole);
        if (whole)
            return faces;

        var section = profile[0] == profile[^1] ? profile[..^1] : profile;
        foreach (var piece in Contour.ConvexPieces(section))
        {
            faces.Add(new Face([.. piece.Select(i => rings[i][0])]).Reversed());
            faces.Add(new Face([.. piece.Select(i => rings[i][^1])]));
        }

        return faces;
    }

    /// <summary>Points on a circle in a lathe's profile, between two angles above the horizontal.</summary>
    public static Vector2[] ProfileArc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / steps))))
            .Select(angle => center + radius * new Vector2(MathF.Round(angle.Cos, 5), MathF.Round(angle.Sin, 5))),
    ];

    /// <summary>A single face that looks up.</summary>
    public static List<Face> Plate(Vector2[] outline)
    {
        outline = Contour.Anticlockwise(outline);
        var ring = Ring(outline, 0);
        return [.. Contour.ConvexPieces(outline).Select(piece => new Face([.. piece.Select(i => ring[i])]).Reversed())];
    }

    private static Vector2[] Arc(int steps, float degrees) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(degrees * ((float)i / steps - 0.5f))))
            .Select(angle => new Vector2(-angle.Sin, angle.Cos)),
    ];

    private static Vector3[] Ring(Vector2[] outline, float height) => [.. outline.Select(p => new Vector3(p.X, height, p.Y))];

    private static void AddBand(List<Face> faces, Vector3[] lower, Vector3[] upper, int group, bool isBevel = false,
        bool closed = true)
    {
        for (var i = 0; i < lower.Length - (closed ? 0 : 1); i++)
        {
            var next = (i + 1) % lower.Length;
            faces.Add(new Face([lower[i], upper[i], upper[next], lower[next]], group, isBevel));
        }
    }
}
