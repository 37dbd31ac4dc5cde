namespace Cinderframe.Platform.Navigation;

/// <summary>Closes the floor under a box while it is enabled. Switching it is cheap; moving it bakes the mesh anew.</summary>
public sealed class NavObstacle : Component
{
    private const float Slack = 0.25f;

    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Where the baked mesh has it; none before its first bake.</summary>
    internal Footprint? Baked { get; set; }

    internal bool HasStrayed =>
        Baked is not { } baked || Vector2.DistanceSquared(baked.Centre, Node.ToWorld(Center).OnFloor) > Slack * Slack;

    internal Footprint Measure() => new(Node.ToWorld(Center).OnFloor, Vector3.Abs(Size * Node.Scale).OnFloor, Node.EulerAngles.Y);

    protected override void OnCreated() => World.Navigation.Add(this);

    protected override void OnEnabled() => World.Navigation.NoteSwitch();

    protected override void OnDisabled() => World.Navigation.NoteSwitch();

    protected override void OnDestroyed() => World.Navigation.Remove(this);
}
