namespace Cinderframe.Platform.Physics;

/// <summary>Answers queries about colliders, as they stand at this moment, and steps rigid bodies and triggers.</summary>
public sealed class PhysicsSystem : IWorldSystem
{
    private readonly List<ColliderEntry> candidates = [];
    private readonly List<Trigger> sensing = [];
    private readonly List<Collider> touching = [];
    private BodySimulation? bodies;

    public StepPhase Phase => StepPhase.Physics;

    internal ColliderGrid Grid { get; } = new();
    internal List<Trigger> Triggers { get; } = [];
    internal BodySimulation Bodies => bodies ??= new BodySimulation(Grid);

    /// <summary>Finds the nearest hit of a ray, which ignores any collider that holds its origin.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out RayHit hit)
    {
        direction = direction.Normalized;
        hit = direction == Vector3.Zero ? default : Grid.Cast(origin, direction, distance, mask);
        return hit.IsHit;
    }

    public bool CastLine(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit) =>
        Cast(from, to - from, Vector3.Distance(from, to), mask, out hit);

    /// <summary>Writes the nearest hit of each ray, or a miss, at the ray's index.</summary>
    public void CastBatch(ReadOnlySpan<RayQuery> rays, Span<RayHit> hits)
    {
        for (var i = 0; i < rays.Length; i++)
            Cast(rays[i].Origin, rays[i].Direction, rays[i].Distance, rays[i].Mask, out hits[i]);
    }

    /// <summary>Sweeps a sphere. The hit's distance is how far its centre travelled, and its point is on the collider.</summary>
    public bool CastSphere(Vector3 origin, float radius, Vector3 direction, float distance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        direction = direction.Normalized;
        GatherAlong(origin, direction * distance, radius, mask);
        var inverse = ColliderEntry.InverseOf(direction);
        foreach (var entry in candidates)
        {
            if (!entry.MayMeet(origin, inverse, distance, radius)
                || !entry.Solid.Cast(origin, direction, radius, distance, out var travelled, out var normal))
                continue;
            distance = travelled;
            hit = new RayHit(entry.Collider, origin + direction * travelled - normal * radius, normal, travelled);
        }

        return hit.IsHit;
    }

    /// <summary>Replaces the list's contents with every hit of a ray, nearest first.</summary>
    public int CastAll(Vector3 origin, Vector3 direction, float distance, LayerMask mask, List<RayHit> hits)
    {
        hits.Clear();
        direction = direction.Normalized;
        GatherAlong(origin, direction * distance, 0, mask);
        var inverse = ColliderEntry.InverseOf(direction);
        foreach (var entry in candidates)
        {
            if (entry.MayMeet(origin, inverse, distance, 0)
                && entry.Solid.Cast(origin, direction, 0, distance, out var travelled, out var normal))
                hits.Add(new RayHit(entry.Collider, origin + direction * travelled, normal, travelled));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count;
    }

    /// <summary>Replaces the list's contents with the colliders that touch a sphere, or with the first of them.</summary>
    public int Overlap(Vector3 centre, float radius, LayerMask mask, List<Collider> found, int limit = int.MaxValue)
    {
        Grid.Gather(Solid.Sphere(centre, radius), mask, found, limit);
        return found.Count;
    }

    public void Step()
    {
        Grid.Refresh();
        bodies?.Step(Clock.Delta);

        sensing.Clear();
        sensing.AddRange(Triggers);
        foreach (var trigger in sensing)
        {
            try
            {
                if (trigger.IsRunning)
                    trigger.Sense(touching);
            }
            catch (Exception exception)
            {
                Log.Fault(trigger, exception);
            }
        }
    }

    internal int Overlap(in Solid volume, LayerMask mask, List<Collider> found)
    {
        Grid.Gather(volume, mask, found, int.MaxValue);
        return found.Count;
    }

    private void GatherAlong(Vector3 origin, Vector3 travel, float radius, LayerMask mask)
    {
        var (end, margin) = (origin + travel, new Vector3(radius));
        Grid.Gather(Vector3.Min(origin, end) - margin, Vector3.Max(origin, end) + margin, mask, candidates);
    }
}
