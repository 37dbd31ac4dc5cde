/*
 * Makes the faces of one part's primitive from its data. Read finds the single kind that the part
 * names, Make builds it standing along y, and the shaping keys are then applied in a fixed order
 * around the turn to the chosen axis. The helpers at the end read optional keys of the same part
 * and supply defaults that depend on size, so small solids get fewer sides and no bevel.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>Reads the primitive of a part, if it has one, and shapes it.</summary>
internal sealed class PrimitiveReader(DataMap part)
{
    private const float ThinRadius = 0.45f;
    private const int FewestSmoothSides = 7;
    private const float ThinnestBevelled = 0.24f;
    private const float BevelShare = 0.16f;
    private const float WidestBevel = 0.12f;

    private static readonly string[] Kinds =
        ["box", "wedge", "cyl", "cone", "tube", "sphere", "dome", "torus", "prism", "lathe", "rod", "plate", "disc"];

    public static readonly string[] Keys =
    [
        .. Kinds, "axis", "sides", "arc", "depth", "radius", "symmetric", "corner", "bevel", "smooth",
        "taper", "shift", "nose", "tail",
    ];

    /// <summary>
    /// Read on construction, so a bad axis is an error even for a part without a primitive.
    /// </summary>
    private readonly Vector3 axis = AxisOf(part.Find("axis"));

    public static Vector3 AxisOf(Data? name) => name?.AsText() switch
    {
        null or "y" => Vector3.UnitY,
        "x" => Vector3.UnitX,
        "z" => Vector3.UnitZ,
        _ => throw name.Expected("x, y or z"),
    };

    /// <summary>
    /// Null means that the part has no primitive, which leaves the caller free to treat it as a
    /// group or a bare halo.
    /// </summary>
    public List<Face>? Read()
    {
        var kinds = Kinds.Where(kind => part.Find(kind) is not null).ToList();
        if (kinds.Count == 0)
            return null;
        if (kinds.Count > 1)
            throw part.Error($"a part is one primitive, not {string.Join(" and ", kinds)}");

        var faces = Make(kinds[0], part[kinds[0]]);
        // Taper and shift work along y and so come before the solid is laid down; nose and tail
        // work along the final z and so come after.
        if (Pair("taper") is not null || Pair("shift") is not null)
            faces = faces.Tapered(Vector2.One, Pair("taper") ?? Vector2.One, Pair("shift") ?? Vector2.Zero);
        faces = faces.LaidAlong(axis);
        if (Pair("nose") is not null || Pair("tail") is not null)
            faces = faces.Streamlined(Pair("tail") ?? Vector2.One, Pair("nose") ?? Vector2.One);
        return faces;
    }

    /// <summary>
    /// The last arm is the disc, the one kind left over. A cylinder of two numbers takes its radius
    /// for the top as well, and a dome's profile starts at the centre to close its underside.
    /// </summary>
    private List<Face> Make(string kind, Data size) => kind switch
    {
        "box" => Box(size.AsVector3()),
        "wedge" => Wedge(size.AsVector3() / 2),
        "cyl" => Cylinder(size.AsList() is [var radius, _] ? size.AsVector3(radius.AsFloat()) : size.AsVector3()),
        "cone" => Cone(size.AsVector2().X, size.AsVector2().Y / 2),
        "tube" => Tube(size.AsVector3().X, size.AsVector3().Y, size.AsVector3().Z / 2),
        "sphere" => Ball(Solids.ProfileArc(default, 1, -90, 90, steps: 5), size.AsVector3()),
        "dome" => Ball([Vector2.Zero, .. Solids.ProfileArc(default, 1, 0, 90, steps: 3)], size.AsVector3()),
        "torus" => Torus(size.AsVector2().X, size.AsVector2().Y),
        "prism" => Prism(Points(size)),
        "lathe" => Lathe(Points(size), Points(size).Max(point => point.X)),
        "rod" => Rod([.. size.AsList().Select(point => point.AsVector3())]),
        "plate" => Solids.Plate(Rectangle(size.AsVector2())),
        _ => Solids.Plate(Contour.Circle(size.AsFloat(), Sides(size.AsFloat()))),
    };

    private List<Face> Box(Vector3 size) =>
        Extrude(Rectangle(new Vector2(size.X, size.Z)), size.Y, MathF.Min(size.X, size.Z), smooth: false);

    private List<Face> Wedge(Vector3 half)
    {
        // The outline is drawn as z and y, and laying it along x puts those where they belong:
        // full height at the back, sloping down to nothing at the front.
        Vector2[] slope = [new(-half.Z, -half.Y), new(half.Z, -half.Y), new(-half.Z, half.Y)];
        return Solids.Extrude(slope, 2 * half.X, Number("bevel", 0), bevelBothEnds: true, smooth: false).LaidAlong(Vector3.UnitX);
    }

    private List<Face> Cylinder(Vector3 size)
    {
        var (bottom, height, top) = (size.X, size.Y, size.Z);
        var widest = MathF.Max(bottom, top);
        // The solid is built at its wider radius and both ends are scaled from there: [0.5, 2, 1]
        // is built with radius 1, its bottom scaled by 0.5 and its top by 1.
        return Extrude(Contour.Circle(widest, Sides(widest)), height, widest, IsSmooth(widest))
            .Tapered(new Vector2(bottom / widest), new Vector2(top / widest));
    }

    private List<Face> Cone(float radius, float half) => Lathe([new(0, -half), new(radius, -half), new(0, half)], radius);

    private List<Face> Tube(float outer, float inner, float half) =>
        Lathe([new(inner, -half), new(outer, -half), new(outer, half), new(inner, half), new(inner, -half)], outer);

    /// <summary>
    /// The profile has radius 1 and the radii stretch it afterwards; until then radii.X serves just
    /// to choose the number of sides and the smoothing.
    /// </summary>
    private List<Face> Ball(Vector2[] profile, Vector3 radii) =>
        Lathe(profile, radii.X, rounded: true).Reshaped((point, _) => point * radii);

    private List<Face> Torus(float radius, float thickness) =>
        Lathe(Solids.ProfileArc(new Vector2(radius, 0), thickness, -90, 270, steps: 6), radius, rounded: true);

    private List<Face> Prism(Vector2[] outline)
    {
        // The outline holds one half. Its mirror image is added backwards so that the contour runs
        // on round, and points on the middle line are not doubled: (0,1), (1,0), (0,-1) gains
        // (-1,0).
        if (Flag("symmetric") ?? false)
            outline = [.. outline, .. Enumerable.Reverse(outline).Where(p => p.X != 0).Select(p => p with { X = -p.X })];
        var span = outline.Aggregate(Vector2.Max) - outline.Aggregate(Vector2.Min);
        return Extrude(outline, part["depth"].AsFloat(), MathF.Min(span.X, span.Y) / 2, Flag("smooth") ?? false);
    }

    /// <summary>
    /// A single point makes no stretch, so the result is an empty list and not null.
    /// </summary>
    private List<Face> Rod(Vector3[] points)
    {
        var (radius, sides) = (Number("radius", 0.1f), part.Find("sides")?.AsInt() ?? 6);
        var faces = new List<Face>();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // Each stretch overlaps the next a little, which closes the bend between them.
            var length = Vector3.Distance(from, to) + radius / 2;
            // Laid along z, since the rotation below turns z towards the next point. Four sides or
            // fewer stay flat unless the part says otherwise.
            var stretch = Solids.Extrude(Contour.Circle(radius, sides), length, bevel: 0, false, Flag("smooth") ?? sides > 4);
            var turn = Quaternion.LookRotation(to - from);
            faces.AddRange(stretch.LaidAlong(Vector3.UnitZ).Reshaped((point, _) => turn * point + (from + to) / 2));
        }

        return faces;
    }

    private List<Face> Lathe(Vector2[] profile, float radius, bool rounded = false) =>
        Solids.Lathe(profile, Sides(radius), IsSmooth(radius), rounded, Number("arc", 360));

    private List<Face> Extrude(Vector2[] outline, float height, float width, bool smooth)
    {
        var thinnest = MathF.Min(width, height);
        // A bevel of its own on the part wins. Otherwise a thinnest size of 0.2 gets none, 0.5
        // gets 0.08, and from 0.75 on it stays at 0.12.
        var bevel = Number("bevel", thinnest < ThinnestBevelled ? 0 : MathF.Min(thinnest * BevelShare, WidestBevel));
        return Solids.Extrude(outline, height, bevel, bevelBothEnds: axis != Vector3.UnitY, smooth);
    }

    /// <summary>
    /// The cap keeps two rounded corners from meeting on the shorter side.
    /// </summary>
    private Vector2[] Rectangle(Vector2 size) =>
        Contour.Rectangle(size, MathF.Min(Number("corner", 0), 0.49f * MathF.Min(size.X, size.Y)));

    /// <summary>
    /// A radius of 0.3 gives 8 sides and 0.45 gives 12; a part's own number is raised to 3 if it is
    /// less, as fewer enclose no area.
    /// </summary>
    private int Sides(float radius) => Math.Max(3, part.Find("sides")?.AsInt() ?? (radius < ThinRadius ? 8 : 12));

    /// <summary>
    /// Both default counts of sides come out smooth, while a part that asks for 6 is faceted unless
    /// it sets the key.
    /// </summary>
    private bool IsSmooth(float radius) => Flag("smooth") ?? Sides(radius) >= FewestSmoothSides;

    private float Number(string key, float fallback) => part.Find(key)?.AsFloat() ?? fallback;

    private Vector2? Pair(string key) => part.Find(key)?.AsVector2();

    private bool? Flag(string key) => part.Find(key)?.AsBool();

    private static Vector2[] Points(Data list) =>
        list.AsList().Count >= 2 ? [.. list.AsList().Select(point => point.AsVector2())] : throw list.Expected("several points");
}
