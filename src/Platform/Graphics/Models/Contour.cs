/*
 * Makes flat outlines and reworks them: shrinks them, or cuts them into convex pieces. Inset and
 * ConvexPieces take the left of each side as the inside, so an outline of unknown direction must
 * go through Anticlockwise first.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>Flat outlines, as lists of corners that go anticlockwise.</summary>
internal static class Contour
{
    private const float SharpestMitre = 0.3f;

    /// <summary>An even number of sides puts a flat one at the front.</summary>
    public static Vector2[] Circle(float radius, int sides)
    {
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            // The half step turns the corners away from the axes: four sides at radius 1 give
            // corners at 0.71 either way.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            corners[i] = new Vector2(-sin, cos) * radius;
        }

        return corners;
    }

    public static Vector2[] Rectangle(Vector2 size, float cutCorner)
    {
        var (x, y, cut) = (size.X / 2, size.Y / 2, cutCorner);
        // Without a cut, the eight corners below would coincide in pairs and leave sides of no
        // length.
        if (cut <= 0)
            return [new(x, -y), new(x, y), new(-x, y), new(-x, -y)];
        return
        [
            new(x, cut - y), new(x, y - cut), new(x - cut, y), new(cut - x, y),
            new(-x, y - cut), new(-x, cut - y), new(cut - x, -y), new(x - cut, -y),
        ];
    }

    public static Vector2[] Anticlockwise(Vector2[] corners)
    {
        // Sums to twice the signed area, which is negative for a clockwise outline. One that is
        // already right is returned itself, not as a copy.
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
            area += Maths.Cross(corners[i], corners[(i + 1) % corners.Length]);
        return area >= 0 ? corners : [.. Enumerable.Reverse(corners)];
    }

    /// <summary>Moves every side inwards.</summary>
    public static Vector2[] Inset(Vector2[] corners, float distance)
    {
        var inset = new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var before = Inwards(corners[(i + corners.Length - 1) % corners.Length], corners[i]);
            var after = Inwards(corners[i], corners[(i + 1) % corners.Length]);
            // Moves the corner so that both its sides shift by the full distance: at a right angle
            // the dot product is 0 and the corner moves by one distance along each normal. The
            // lower limit keeps sharp corners from shooting far off, and avoids a division by zero
            // where a side doubles back.
            inset[i] = corners[i] + (before + after) * distance / MathF.Max(SharpestMitre, 1 + Vector2.Dot(before, after));
        }

        return inset;
    }

    /// <summary>Cuts an outline into convex pieces: itself if it is convex, else triangles.</summary>
    public static List<int[]> ConvexPieces(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        var pieces = new List<int[]>();
        // Cuts off one ear at a time until no corner turns inwards; what is left then goes in
        // whole, even with more than three corners. Pieces hold indices into the outline, not
        // points.
        while (left.Count > 3 && Enumerable.Range(0, left.Count).Any(i => Turn(i) < 0))
        {
            // If no ear is found this gives 0, so a corner still goes each time and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            pieces.Add([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }

        pieces.Add([.. left]);
        return pieces;

        Vector2 At(int i) => corners[left[(i + left.Count) % left.Count]];

        float Turn(int i) => Maths.Cross(At(i) - At(i - 1), At(i + 1) - At(i));

        // An ear turns outwards and holds none of the other corners, where one on its edge counts
        // as held.
        bool IsEar(int i) =>
            Turn(i) > 0 && !Enumerable.Range(i + 2, left.Count - 3).Any(other => Holds(At(i - 1), At(i), At(i + 1), At(other)));
    }

    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Maths.Cross(b - a, point - a) >= 0 && Maths.Cross(c - b, point - b) >= 0 && Maths.Cross(a - c, point - c) >= 0;

    /// <summary>
    /// Coinciding corners have no direction, and normalizing a zero vector would spread NaN into
    /// the outline.
    /// </summary>
    private static Vector2 Inwards(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

}
