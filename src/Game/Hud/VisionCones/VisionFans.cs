/*
 * Collects rays cone by cone and turns their ends into one flat mesh at floor height. A round is
 * Clear, Add for each cone, then Build, which casts the batch and fills the mesh again. The cones
 * lie back to back in rays, hits shares its indices, and rayCounts tells where one cone ends and
 * the next begins.
 */
using System.Runtime.InteropServices;

namespace Cinderframe.Game.Hud;

/// <summary>Turns cones of sight into a mesh of triangle fans, casting all their rays in one batch.</summary>
internal sealed class VisionFans
{
    private const float FloorHeight = 0.07f;

    private static readonly LayerMask Walls = Layers.Mask(Layers.Obstacles);

    private readonly List<int> rayCounts = [];
    private readonly List<RayQuery> rays = [];
    private readonly List<RayHit> hits = [];
    private readonly List<Vector3> verts = [];
    private readonly List<int> triangles = [];

    public Mesh Mesh { get; } = new();

    public void Clear()
    {
        rayCounts.Clear();
        rays.Clear();
    }

    public void Add(Vector3 apex, Vector3 forward, float distance, float firstDegrees, float stepDegrees, int count)
    {
        rayCounts.Add(count);
        for (var i = 0; i < count; i++)
        {
            var turn = Quaternion.AngleAxis(firstDegrees + i * stepDegrees, Vector3.Up);
            rays.Add(new RayQuery(apex, turn * forward, distance, Walls));
        }
    }

    public void Build(PhysicsSystem physics)
    {
        // The list needs one slot for each ray before it is viewed as a span, since AddFan reads
        // hits[i] as the answer to rays[i].
        CollectionsMarshal.SetCount(hits, rays.Count);
        physics.CastBatch(CollectionsMarshal.AsSpan(rays), CollectionsMarshal.AsSpan(hits));

        verts.Clear();
        triangles.Clear();
        var first = 0;
        foreach (var count in rayCounts)
        {
            AddFan(first, count);
            first += count;
        }

        Mesh.SetTriangles(verts, triangles);
    }

    /// <summary>
    /// Needs a count of at least 1, because the apex comes from the cone's first ray. Three rays in
    /// an empty mesh give vertices 0 to 3 and the triangles (0, 1, 2) and (0, 2, 3).
    /// </summary>
    private void AddFan(int first, int count)
    {
        var apex = verts.Count;
        verts.Add(rays[first].Origin.WithY(FloorHeight));
        for (var i = first; i < first + count; i++)
        {
            var end = hits[i].IsHit ? hits[i].Point : rays[i].Origin + rays[i].Direction * rays[i].Distance;
            verts.Add(end.WithY(FloorHeight));
            if (i > first)
                triangles.AddRange(apex, verts.Count - 2, verts.Count - 1);
        }
    }
}
