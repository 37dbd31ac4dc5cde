/*
 * Works out where the copies of a part stand by multiplying lists: repeat makes a row, ring turns
 * the whole row about the parent's origin, and mirror doubles the result once per axis. Numbers
 * are given out before mirroring, so a name's ending is a number, if there are several places, and
 * then the side letters.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>The copies that a part asks for: each one's place in the parent, and the ending of its joints' names.</summary>
internal static class PartCopies
{
    public static readonly string[] Keys = ["repeat", "step", "ring", "around", "mirror"];

    /// <summary>In the order in which their letters are put in front of each other.</summary>
    private static readonly (char Axis, Vector3 Normal, string Ahead, string Behind)[] Mirrors =
        [('z', Vector3.UnitZ, "F", "B"), ('y', Vector3.UnitY, "U", "D"), ('x', Vector3.UnitX, "R", "L")];

    public static List<(Matrix4x4 Place, string Suffix)> Of(DataMap part, Vector3 position)
    {
        List<Matrix4x4> places = [Matrix4x4.Identity];
        // The first copy stays where the part is; a count of 0 yields no copies, and the part
        // disappears.
        if (part.Find("repeat")?.AsInt() is { } count)
            places = [.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(part["step"].AsVector3() * i))];
        if (part.Find("ring")?.AsInt() is { } spokes)
        {
            var axis = PrimitiveReader.AxisOf(part.Find("around"));
            // The place stands before the turn, so a part's distance from the axis sets the radius
            // of the ring. Four spokes stand at 0, 90, 180 and 270 degrees.
            places = [.. places.SelectMany(place =>
                Enumerable.Range(0, spokes).Select(i => place * Matrix4x4.CreateFromAxisAngle(axis, i * MathF.Tau / spokes)))];
        }

        var copies = places.Select((place, i) => (Place: place, Suffix: places.Count > 1 ? $"{i + 1}" : "")).ToList();
        if (part.Find("mirror") is not { } mirror)
            return copies;

        var axes = string.Concat(mirror.OneOrMany().Select(item => item.AsText()));
        if (axes.Any(letter => letter is not ('x' or 'y' or 'z')))
            throw mirror.Expected("x, y, z or several of them, such as xz");
        foreach (var (_, normal, ahead, behind) in Mirrors.Where(each => axes.Contains(each.Axis)))
        {
            var flip = Matrix4x4.CreateScale(Vector3.One - 2 * normal);
            // The original is named for the side its position is on, the plane itself counting as
            // ahead: a part at x = -1 keeps L and its reflection gets R. Mirroring in xz yields
            // FR, FL, BR and BL for a part ahead in both.
            var (own, other) = Vector3.Dot(position, normal) >= 0 ? (ahead, behind) : (behind, ahead);
            copies = [.. copies.SelectMany(copy =>
                new[] { (copy.Place, copy.Suffix + own), (copy.Place * flip, copy.Suffix + other) })];
        }

        return copies;
    }
}
