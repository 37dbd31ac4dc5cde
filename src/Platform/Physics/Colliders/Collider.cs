namespace Cinderframe.Platform.Physics;

/// <summary>A shape that queries, triggers and rigid bodies meet. Its layer is its node's.</summary>
public abstract class Collider : Component
{
    private readonly Action reshape;

    protected Collider() => reshape = Reshape;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>Queries on its layer still meet a trigger collider; rigid bodies and other triggers do not.</summary>
    public bool IsTrigger { get; set; }

    internal ColliderEntry? Entry { get; private set; }

    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    internal Solid Measure() => Measure(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Node.Scale));

    private protected abstract Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Reshape() => Entry?.MarkStale();

    protected override void OnEnabled()
    {
        Entry ??= new ColliderEntry(this, World.Physics.Grid);
        Entry.IsPresent = true;
        Node.Moved += reshape;
        Node.LayerChanged += reshape;
        Reshape();
    }

    protected override void OnDisabled()
    {
        Node.Moved -= reshape;
        Node.LayerChanged -= reshape;
        Entry?.IsPresent = false;
        Reshape();
    }
}
