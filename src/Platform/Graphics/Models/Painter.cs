/*
 * Paints a solid in three steps: it cleans the faces, walks them once to gather summed normals,
 * bounds and height range, then walks them again to emit vertices. The second walk needs the
 * totals of the first, so the two loops can't be merged. Light and dark are baked into the
 * vertices: bevels are brightened and tall parts darken towards the foot, unless the material
 * glows. A material with a halo adds one that fits the bounds.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>Turns the faces of one primitive into a mesh of one material.</summary>
internal static class Painter
{
    private const float BevelShade = 1.3f;
    private const float BevelWhitening = 0.1f;
    private const float FootShade = 0.62f;
    private const float ShortestShadedPart = 0.15f;

    /// <param name="up">The model's up in the primitive's space: the part darkens towards its foot.</param>
    public static Mesh Paint(List<Face> solid, Material material, Vector3 up)
    {
        // Shaping can pull corners together, as when a top tapers to a point. Dropping the repeats
        // keeps the order of the rest, and faces left without area go, as they have no normal to
        // light them by.
        var faces = solid.Select(face => face with { Corners = [.. face.Corners.Distinct()] })
            .Where(face => face.Normal != Vector3.Zero).ToList();
        var mesh = new Mesh();
        if (faces.Count == 0)
            return mesh;

        var smoothNormals = new Dictionary<(int, Vector3), Vector3>();
        var bounds = Extent.Empty;
        var (foot, head) = (float.MaxValue, float.MinValue);
        foreach (var face in faces)
        {
            var normal = face.Normal;
            foreach (var corner in face.Corners)
            {
                // Corners share a normal when both group and position are equal, so positions that
                // differ by a rounding error stay apart.
                var key = (face.SmoothingGroup, corner);
                smoothNormals[key] = smoothNormals.GetValueOrDefault(key) + normal;
                bounds = bounds.Including(corner);
                foot = MathF.Min(foot, Vector3.Dot(corner, up));
                head = MathF.Max(head, Vector3.Dot(corner, up));
            }
        }

        // The least height also keeps HeightShade from dividing by zero.
        var isShaded = material.Glow == 0 && head - foot > ShortestShadedPart;
        foreach (var face in faces)
        {
            var normal = face.Normal;
            var isBright = face.IsBevel && material.Glow == 0;
            var paint = isBright ? Color.Lerp(material.Color, Color.White, BevelWhitening) : material.Color;
            var vertices = face.Corners.Select(corner => new Vertex(
                corner,
                face.SmoothingGroup == 0 ? normal : smoothNormals[(face.SmoothingGroup, corner)].Normalized,
                material.UvOf(corner, normal, bounds),
                paint,
                (isBright ? BevelShade : 1) * (isShaded ? HeightShade(corner) : 1),
                material.Glow,
                material.Gloss));
            mesh.AddPolygon(material.Texture, vertices.ToArray());
        }

        if (material.Halo > 0)
            mesh.Halos.Add(HaloRound(bounds, material));
        return mesh;

        // Gives 0.62 at the foot, 0.81 halfway up and 1 at the head.
        float HeightShade(Vector3 corner) => float.Lerp(FootShade, 1, (Vector3.Dot(corner, up) - foot) / (head - foot));
    }

    private static Halo HaloRound(Extent bounds, Material material)
    {
        var size = bounds.Size;
        var longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        // What is left is the middle one of the three sizes. For 4 by 1 by 0.5 the width is 1 and
        // the reach 1.5 along x, so the halo's ends lie half a width inside the part; for a cube
        // the reach is 0 and both ends fall on the centre.
        var width = size.X + size.Y + size.Z - longest - MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var axis = longest == size.X ? Vector3.UnitX : longest == size.Y ? Vector3.UnitY : Vector3.UnitZ;
        var reach = axis * (longest - width) / 2;
        var radius = width * 0.7f + material.Halo * (0.3f + MathF.Min(width, 0.6f));

        // A broad light would drown its own details.
        var color = material.Color * Halo.Faint;
        color = color.WithAlpha(color.A / MathF.Max(1, 0.6f + width));
        return new Halo(bounds.Center - reach, bounds.Center + reach, radius, color);
    }
}
