/*
 * Builds a part's primitive as a list of faces, without keeping state between calls. Read checks
 * that the part names one kind, has Make build it upright, and then tapers, lays down and
 * streamlines it in that order. Make's local functions read the part's optional keys and fill in
 * defaults by size. Each shaping step returns a list to use in place of the one it was given, and
 * the bending ones go through Reshape, which measures the solid anew, so a later step sees the
 * bounds that the earlier one left.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>Reads the primitive of a part, if it has one, and shapes it.</summary>
internal static class Primitives
{
    private const float ThinRadius = 0.45f;
    private const int FewestSmoothSides = 7;
    private const float ThinnestBevelled = 0.24f;
    private const float BevelShare = 0.16f;
    private const float WidestBevel = 0.12f;

    /// <summary>
    /// The order matters in the error for a part with several kinds, which lists them as they stand
    /// here; Make's default case relies on disc being the one kind without a case.
    /// </summary>
    private static readonly string[] Kinds =
        ["box", "wedge", "cyl", "cone", "tube", "sphere", "dome", "torus", "prism", "lathe", "rod", "plate", "disc"];

    public static readonly string[] Keys =
    [
        .. Kinds, "axis", "sides", "arc", "depth", "radius", "symmetric", "corner", "bevel", "smooth", "taper", "shift", "nose", "tail",
    ];

    /// <summary>
    /// Returns null if the part holds none of the kinds, and throws if it holds more than one.
    /// </summary>
    public static List<Face>? Read(DataMap part)
    {
        var kinds = Kinds.Where(kind => part.Find(kind) is not null).ToList();
        if (kinds.Count == 0)
            return null;
        if (kinds.Count > 1)
            throw part.Error($"a part is one primitive, not {string.Join(" and ", kinds)}");

        var axis = AxisOf(part.Find("axis"));
        // Make is told whether the solid will stay upright, because the bevels are cut before it
        // is laid down.
        var faces = Make(kinds[0], part[kinds[0]], part, isUpright: axis == Vector3.UnitY);
        // The top is still at the high end of y here. After LayAlong, y may be another side of the
        // solid.
        if (part.Find("taper") is not null || part.Find("shift") is not null)
            faces = Taper(faces, part.Find("taper")?.AsVector2() ?? Vector2.One, part.Find("shift")?.AsVector2() ?? Vector2.Zero);
        faces = LayAlong(faces, axis);
        // The back and the front are the ends along z once the solid lies on its axis: a cylinder
        // along z is narrowed at its tips, an upright one across its depth.
        if (part.Find("nose") is not null || part.Find("tail") is not null)
            faces = Streamline(faces, part.Find("tail")?.AsVector2() ?? Vector2.One, part.Find("nose")?.AsVector2() ?? Vector2.One);
        return faces;
    }

    public static Vector3 AxisOf(Data? name) => name?.AsText() switch
    {
        null or "y" => Vector3.UnitY,
        "x" => Vector3.UnitX,
        "z" => Vector3.UnitZ,
        _ => throw name.Expected("x, y or z"),
    };

    private static List<Face> Make(string kind, Data size, DataMap part, bool isUpright)
    {
        switch (kind)
        {
            case "box":
                var box = size.AsVector3();
                return Extrude(Rectangle(new Vector2(box.X, box.Z)), box.Y, MathF.Min(box.X, box.Z), smooth: false);
            case "wedge":
                var half = size.AsVector3() / 2;
                // The two coordinates stand for z and y. LayAlong moves the outline's first to z
                // and its second to y, and the extruded length to x, so the upright side is at the
                // back.
                Vector2[] slope = [new(-half.Z, -half.Y), new(half.Z, -half.Y), new(-half.Z, half.Y)];
                return LayAlong(Solids.Extrude(slope, 2 * half.X, Number("bevel", 0), true, false), Vector3.UnitX);
            case "cyl":
                var (radius, height, topRadius) = Numbers(size, "[radius, height] or [radius, height, top radius]");
                // A missing top radius counts as 0 here, which leaves the foot's radius as the
                // widest.
                var widest = MathF.Max(radius, topRadius ?? 0);
                var cylinder = Extrude(Contour.Circle(widest, Sides(widest)), height, widest, IsSmooth(widest));
                // The circle has the widest radius, so the wanted radius at each height is divided
                // by it. For [1, 2, 0.5] the scale is 1 at the foot, 0.75 halfway and 0.5 at the
                // top.
                return topRadius is { } top
                    ? Reshape(cylinder, (point, share) => point * Across(new Vector2(float.Lerp(radius, top, share.Y) / widest)))
                    : cylinder;
            case "cone":
                var cone = size.AsVector2();
                // The profile begins and ends on the axis, which closes the cone at its foot and
                // its tip.
                return Lathe([new(0, -cone.Y / 2), new(cone.X, -cone.Y / 2), new(0, cone.Y / 2)], cone.X);
            case "tube":
                var tube = size.AsVector3();
                var (outer, inner, end) = (tube.X, tube.Y, tube.Z / 2);
                // The last point repeats the first, so the inner wall is made too and the tube is
                // closed all round.
                return Lathe([new(inner, -end), new(outer, -end), new(outer, end), new(inner, end), new(inner, -end)], outer);
            case "sphere" or "dome":
                var radii = size.AsVector3();
                // A sphere's arc runs from pole to pole. A dome's covers the upper quarter, with
                // the centre put first to give it a floor.
                var profile = kind == "dome" ? [Vector2.Zero, .. Solids.ProfileArc(default, 1, 0, 90, 3)] : Solids.ProfileArc(default, 1, -90, 90, 5);
                return Reshape(Lathe(profile, radii.X, rounded: true), (point, _) => point * radii);
            case "torus":
                var torus = size.AsVector2();
                // The arc makes a full turn about a point at the ring's radius from the axis; the
                // sides are chosen by that radius, not by the thickness.
                return Lathe(Solids.ProfileArc(new Vector2(torus.X, 0), torus.Y, -90, 270, 6), torus.X, rounded: true);
            case "prism":
                var outline = Points(size);
                // The other half is appended in reverse with x negated, which keeps the contour in
                // one direction. Points with x = 0 lie on the fold and would otherwise occur
                // twice.
                if (Flag("symmetric") ?? false)
                    outline = [.. outline, .. Enumerable.Reverse(outline).Where(p => p.X != 0).Select(p => p with { X = -p.X })];
                var span = outline.Aggregate(Vector2.Max) - outline.Aggregate(Vector2.Min);
                return Extrude(outline, part["depth"].AsFloat(), MathF.Min(span.X, span.Y) / 2, Flag("smooth") ?? false);
            case "lathe":
                return Lathe(Points(size), Points(size).Max(point => point.X));
            case "rod":
                // These are the points where the rod bends, not joints of the model. Fewer than
                // two give an empty list.
                var joints = size.AsList().Select(point => point.AsVector3()).ToList();
                return [.. joints.Zip(joints.Skip(1), Stretch).SelectMany(faces => faces)];
            case "plate":
                return Solids.Plate(Rectangle(size.AsVector2()));
            default:
                return Solids.Plate(Contour.Circle(size.AsFloat(), Sides(size.AsFloat())));
        }

        float Number(string key, float fallback) => part.Find(key)?.AsFloat() ?? fallback;

        bool? Flag(string key) => part.Find(key)?.AsBool();

        // An explicit count overrides the choice by size, but anything below 3 becomes 3.
        int Sides(float radius) => Math.Max(3, part.Find("sides")?.AsInt() ?? (radius < ThinRadius ? 8 : 12));

        bool IsSmooth(float radius) => Flag("smooth") ?? Sides(radius) >= FewestSmoothSides;

        // At 0.49 of the shorter side, opposite corners stop just short of touching: a corner of 1
        // on a 1 by 2 plate becomes 0.49.
        Vector2[] Rectangle(Vector2 sides) =>
            Contour.Rectangle(sides, MathF.Min(Number("corner", 0), 0.49f * MathF.Min(sides.X, sides.Y)));

        List<Face> Lathe(Vector2[] profile, float radius, bool rounded = false) =>
            Solids.Lathe(profile, Sides(radius), IsSmooth(radius), rounded, Number("arc", 360));

        List<Face> Extrude(Vector2[] outline, float height, float width, bool smooth)
        {
            var thinnest = MathF.Min(width, height);
            // The share is 0.16 of the thinnest size: 0.08 for 0.5, held at 0.12 from 0.75
            // upwards. Below 0.24 the edge stays sharp unless the part sets a bevel, which is
            // taken as it is.
            var bevel = Number("bevel", thinnest < ThinnestBevelled ? 0 : MathF.Min(thinnest * BevelShare, WidestBevel));
            return Solids.Extrude(outline, height, bevel, bevelBothEnds: !isUpright, smooth);
        }

        IEnumerable<Face> Stretch(Vector3 from, Vector3 to)
        {
            // Each stretch overlaps the next a little, which closes the bend between them.
            var (radius, sides) = (Number("radius", 0.1f), part.Find("sides")?.AsInt() ?? 6);
            // The extra length is half the radius: points 2 apart with radius 0.1 give a stretch
            // of 2.05.
            var faces = Solids.Extrude(Contour.Circle(radius, sides), Vector3.Distance(from, to) + radius / 2, 0, false, Flag("smooth") ?? sides > 4);
            var turn = Quaternion.LookRotation(to - from);
            return LayAlong(faces, Vector3.UnitZ).Select(face => face.Moved(point => turn * point + (from + to) / 2));
        }
    }

    /// <summary>Swapping two axes mirrors a solid, so its faces are turned round again.</summary>
    private static List<Face> LayAlong(List<Face> faces, Vector3 axis)
    {
        // Faces run clockwise seen from outside, and without the reversal their normals would
        // point inwards. The turn to x moves all three axes round in a cycle, which mirrors
        // nothing, so the order of corners stays.
        if (axis == Vector3.UnitZ)
            return faces.ConvertAll(face => face.Moved(point => new Vector3(point.X, point.Z, point.Y)).Reversed());
        return axis == Vector3.UnitX ? faces.ConvertAll(face => face.Moved(point => new Vector3(point.Y, point.Z, point.X))) : faces;
    }

    /// <summary>
    /// The foot keeps its shape, and both effects grow evenly with height. With a top of 0.5 and a
    /// shift of 0.2, a corner at x = 1 halfway up goes to 0.75 + 0.1 = 0.85.
    /// </summary>
    private static List<Face> Taper(List<Face> faces, Vector2 top, Vector2 shift) => Reshape(faces, (point, share) =>
        point * Across(Vector2.Lerp(Vector2.One, top, share.Y)) + new Vector3(shift.X, 0, shift.Y) * share.Y);

    private static List<Face> Streamline(List<Face> faces, Vector2 tail, Vector2 nose) =>
        Reshape(faces, (point, share) => point * new Vector3(Vector2.Lerp(tail, nose, share.Z), 1));

    /// <summary>Moves every corner, given where it lies in the solid's bounds, from 0 to 1 along each axis.</summary>
    private static List<Face> Reshape(List<Face> faces, Func<Vector3, Vector3, Vector3> move)
    {
        var bounds = faces.SelectMany(face => face.Corners).Aggregate(Extent.Empty, (all, corner) => all.Including(corner));
        // The lower limit avoids dividing by zero for a flat solid, whose share along the flat
        // axis is then 0.
        var size = Vector3.Max(bounds.Size, new Vector3(1e-5f));
        return faces.ConvertAll(face => face.Moved(point => move(point, (point - bounds.Min) / size)));
    }

    private static Vector3 Across(Vector2 scale) => new(scale.X, 1, scale.Y);

    private static Vector2[] Points(Data list) =>
        list.AsList().Count >= 2 ? [.. list.AsList().Select(point => point.AsVector2())] : throw list.Expected("several points");

    /// <summary>
    /// The third number is null when left out, which Make takes as a cylinder with straight sides;
    /// a list of any other length is an error.
    /// </summary>
    private static (float, float, float?) Numbers(Data list, string expected) => list switch
    {
        DataList { Items: [var a, var b] } => (a.AsFloat(), b.AsFloat(), null),
        DataList { Items: [var a, var b, var c] } => (a.AsFloat(), b.AsFloat(), c.AsFloat()),
        _ => throw list.Expected(expected),
    };
}
