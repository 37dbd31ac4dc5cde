/*
 * Sorts placed meshes and quads into square chunks by their middles, merges each chunk into one
 * mesh, and bakes a lightmap over them all. Build merges first, because the bake takes its bounds,
 * its ground heights and the lamps of the props from the merged chunks. Shadow casters are read
 * from the single placements instead, as a chunk no longer knows which of its parts cast one.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>Merges and lights what a scene has placed. It touches no world, so it may run on any thread.</summary>
internal sealed class SceneryBuilder(SceneryBuilder.Placement[] placements, SceneryBuilder.Quad[] quads, Lamp[] lamps)
{
    private const float ChunkSize = 6;

    /// <summary>Gantries and signs that start above this height cast no shadow: the bake would take them for walls.</summary>
    private const float Overhead = 2;

    public Scenery Build(Atmosphere atmosphere, bool dropsUndersides)
    {
        // Chunks are merged in parallel, yet AsOrdered keeps the list in the same order on every
        // run.
        List<Mesh> props = [.. placements.GroupBy(placement => ChunkAt(placement.Middle)).AsParallel().AsOrdered()
            .Select(chunk => Merge(chunk, dropsUndersides))];
        List<Mesh> ground = [.. quads.GroupBy(quad => ChunkAt(quad.Middle)).Select(Merge)];
        return new Scenery(props, ground, Bake(props, ground, atmosphere));
    }

    /// <summary>
    /// Floor, unlike a cast, keeps both sides of zero apart: -1 falls in chunk -1 and 1 in chunk 0.
    /// </summary>
    private static (int, int) ChunkAt(Vector3 point) =>
        ((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Z / ChunkSize));

    private static Mesh Merge(IEnumerable<Placement> members, bool dropsUndersides)
    {
        var chunk = new Mesh();
        foreach (var (mesh, matrix, _) in members)
            chunk.Append(mesh, matrix, dropsUndersides);

        chunk.TrimExcess();
        return chunk;
    }

    private static Mesh Merge(IEnumerable<Quad> members)
    {
        var chunk = new Mesh();
        foreach (var (texture, corners) in members)
            chunk.AddPolygon(texture, corners);

        return chunk;
    }

    private Lightmap Bake(List<Mesh> props, List<Mesh> ground, Atmosphere atmosphere)
    {
        var bounds = props.Concat(ground).Aggregate(Extent.Empty, (all, chunk) => all.Including(chunk.Bounds));
        // The bounds of an empty scene are inverted and huge, so a box of no size stands in for
        // them.
        var grid = FloorGrid.Covering(bounds.IsEmpty ? default : bounds);
        var heights = new HeightField(grid);
        foreach (var chunk in ground)
            heights.Add(chunk, Matrix4x4.Identity);

        foreach (var (mesh, matrix, castsShadow) in placements)
        {
            // A mesh without triangles stays out too, since its empty bounds have the greatest
            // float as their lowest point.
            if (castsShadow && mesh.Bounds.Transformed(matrix).Min.Y < Overhead)
                heights.Add(mesh, matrix);
        }

        // The chunks' lamps are already in world space, because merging moved them.
        return new LightBaker(grid, heights, atmosphere).Bake([.. lamps, .. props.SelectMany(chunk => chunk.Lamps)]);
    }

    internal readonly record struct Placement(Mesh Mesh, Matrix4x4 Matrix, bool CastsShadow)
    {
        /// <summary>
        /// A mesh of lamps or halos alone has empty bounds, and goes by its origin.
        /// </summary>
        public Vector3 Middle => Vector3.Transform(Mesh.Bounds.IsEmpty ? Vector3.Zero : Mesh.Bounds.Center, Matrix);
    }

    internal readonly record struct Quad(string? Texture, Vertex[] Corners)
    {
        public Vector3 Middle => (Corners[0].Position + Corners[2].Position) / 2;
    }
}
