namespace Cinderframe.Platform.Physics;

/// <summary>Reports the colliders that enter and leave the trigger collider on its node, once a frame.</summary>
public sealed class Trigger : Component
{
    private readonly List<Collider> inside = [];
    private readonly Dictionary<Type, object> snapshots = [];
    private Collider? volume;
    private LayerMask mask;

    public event Action<Collider>? Entered;

    /// <summary>Also raised for a collider that was disabled or destroyed inside.</summary>
    public event Action<Collider>? Exited;

    /// <summary>The layers that it notices.</summary>
    public string[] Senses { get; init; } = [Layers.Units, Layers.Targetables];

    /// <summary>Each <typeparamref name="T"/> on or above a collider inside, once. The next call reuses the list.</summary>
    public List<T> Snapshot<T>() where T : Component
    {
        if (!snapshots.TryGetValue(typeof(T), out var kept))
            snapshots[typeof(T)] = kept = new List<T>();
        var owners = (List<T>)kept;
        owners.Clear();
        foreach (var collider in inside)
        {
            if (collider.Exists() && collider.Node.GetInParents<T>() is { } owner && !owners.Contains(owner))
                owners.Add(owner);
        }

        return owners;
    }

    internal void Sense(List<Collider> touching)
    {
        touching.Clear();
        volume ??= FindVolume();
        if (volume.IsRunning)
            World.Physics.Overlap(volume.Measure(), mask, touching);

        // A handler may switch this trigger off, which empties the list.
        for (var i = inside.Count - 1; i >= 0 && IsRunning; i--)
        {
            if (i >= inside.Count || touching.Contains(inside[i]))
                continue;
            var leaver = inside[i];
            inside.RemoveAt(i);
            Exited?.Invoke(leaver);
        }

        foreach (var collider in touching)
        {
            if (!IsRunning || collider.IsTrigger || !collider.IsRunning || collider.Node == Node || inside.Contains(collider))
                continue;
            inside.Add(collider);
            Entered?.Invoke(collider);
        }
    }

    protected override void OnEnabled()
    {
        mask = Layers.Mask(Senses);
        World.Physics.Triggers.Add(this);
    }

    protected override void OnDisabled()
    {
        World.Physics.Triggers.Remove(this);
        inside.Clear();
    }

    private Collider FindVolume()
    {
        foreach (var component in Node.Components)
        {
            if (component is Collider { IsTrigger: true } collider)
                return collider;
        }

        return Require<Collider>();
    }
}
