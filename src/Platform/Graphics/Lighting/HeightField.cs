/*
 * Draws the scenery's triangles from above into a grid with one height per texel, which the bake
 * then reads for shadows. Add moves a mesh's triangles into world space, and AddTriangle fills in
 * the texels whose middles they cover. A texel keeps the greatest height it is given, so meshes
 * may come in any order, but they must be in before the heights are read. A height of 0 means bare
 * floor.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>How high the scenery stands over each texel of the floor: all that the bake knows of its shape.</summary>
public sealed class HeightField(FloorGrid grid)
{
    /// <summary>Kerbs, markings and cables below this height cast no shadow.</summary>
    private const float Negligible = 0.25f;

    public float[] Heights { get; } = new float[grid.Count];

    public float At(Vector2 texel) => Heights[grid.IndexOf((int)texel.X, (int)texel.Y)];

    public void Add(Mesh mesh, in Matrix4x4 matrix)
    {
        foreach (var section in mesh.Sections)
        {
            for (var i = 0; i < section.Indices.Count; i += 3)
            {
                AddTriangle(
                    Vector3.Transform(section.Vertices[section.Indices[i]].Position, matrix),
                    Vector3.Transform(section.Vertices[section.Indices[i + 1]].Position, matrix),
                    Vector3.Transform(section.Vertices[section.Indices[i + 2]].Position, matrix));
            }
        }
    }

    private void AddTriangle(Vector3 first, Vector3 second, Vector3 third)
    {
        if (first.Y < Negligible && second.Y < Negligible && third.Y < Negligible)
            return;
        var (a, b, c) = (grid.ToTexels(first), grid.ToTexels(second), grid.ToTexels(third));
        var area = Maths.Cross(b - a, c - a);
        // An upright triangle has no area from above, and dividing by it would ruin the weights; a
        // wall gets its height from its top faces.
        if (MathF.Abs(area) < 1e-3f)
            return;

        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        // Starts at the first row whose middle lies past the edge: 2.3 gives row 2, with its
        // middle at 2.5, and 2.6 gives row 3.
        for (var row = (int)(min.Y + 0.5f); row + 0.5f <= max.Y; row++)
        {
            for (var column = (int)(min.X + 0.5f); column + 0.5f <= max.X; column++)
            {
                const float OnTheEdge = -1e-4f;
                var middle = new Vector2(column + 0.5f, row + 0.5f);
                // Dividing by the signed area makes the weights of a covered texel positive
                // whichever way the triangle winds.
                var u = Maths.Cross(c - b, middle - b) / area;
                var v = Maths.Cross(a - c, middle - c) / area;
                if (u < OnTheEdge || v < OnTheEdge || 1 - u - v < OnTheEdge)
                    continue;
                ref var height = ref Heights[grid.IndexOf(column, row)];
                height = MathF.Max(height, u * first.Y + v * second.Y + (1 - u - v) * third.Y);
            }
        }
    }

}
