namespace Cinderframe.Game.Missions;

/// <summary>A conveyor belt: its rails scroll without end, and it carries whatever stands on it.</summary>
public sealed class MovePlatform : Component
{
    private const float ShareOfPaceKept = 0.5f;

    private readonly List<Collider> colliders = [];
    private Vector3 startPosition;
    private Vector3 endPosition;

    /// <summary>The way the rails scroll, in their parent's space.</summary>
    public Vector3 dir { get; set; } = Vector3.Forward;

    public float speed { get; init; } = 1;
    public float visualSpeed { get; init; } = 1;
    public bool MoveForvard { get; set; } = true;

    /// <summary>From the front end, at the greatest z, to the back.</summary>
    public List<Node> transformsRails { get; init; } = [];

    public float zStep { get; init; } = 2;
    public Node? parent { get; init; }
    public Template? railTemplate { get; init; }

    private Vector3 Step => new(0, 0, zStep);

    public void AddRail()
    {
        if (railTemplate is null)
            return;
        var rail = railTemplate.Create(parent ?? Node);
        rail.LocalPosition = transformsRails.Count == 0 ? Vector3.Zero : transformsRails[^1].LocalPosition + Step;
        transformsRails.Add(rail);
        if (transformsRails.Count > 1)
            ShiftRails(-Step / 2);
    }

    public void RemoveRail()
    {
        if (transformsRails.Count == 0)
            return;
        transformsRails[^1].Destroy();
        transformsRails.RemoveAt(transformsRails.Count - 1);
        ShiftRails(Step / 2);
    }

    public void Restruct()
    {
        Log.Debug("Restruct");
        for (var i = 0; i < transformsRails.Count; i++)
            transformsRails[i].LocalPosition = Step * (i - (transformsRails.Count - 1) / 2f);
    }

    protected override void OnCreated()
    {
        dir = dir.Normalized;
        if (transformsRails.Count > 0)
        {
            startPosition = transformsRails[^1].LocalPosition;
            endPosition = transformsRails[0].LocalPosition;
        }

        var volume = Require<Trigger>();
        volume.Entered += OnEntered;
        volume.Exited += collider => colliders.Remove(collider);
    }

    protected override void OnFrame()
    {
        var seconds = MoveForvard ? Clock.Delta : -Clock.Delta;
        Carry(Node.Forward * speed * seconds);
        ShiftRails(dir * visualSpeed * seconds);
        WrapRails();
    }

    private void OnEntered(Collider collider)
    {
        if (!colliders.Contains(collider))
            colliders.Add(collider);
    }

    private void Carry(Vector3 offset)
    {
        colliders.RemoveAll(static collider => !collider.Exists() || !collider.Enabled);
        foreach (var collider in colliders)
        {
            // An agent is moved by its own rules, so that the belt cannot push it into a wall.
            if (collider.Get<NavAgent>() is { } agent)
                agent.Move(Headway(agent, offset));
            else if (collider.Get<RigidBody>() is not null)
                collider.Node.Position += offset;
        }
    }

    /// <summary>
    /// The belt slows whoever walks against it, but leaves them part of their pace: a robot slower than the belt would
    /// otherwise walk on the spot at its end for good.
    /// </summary>
    private static Vector3 Headway(NavAgent agent, Vector3 offset)
    {
        // How far it walks in this frame, and which way.
        var pace = agent.Velocity.Flat.Length() * Clock.Delta;
        if (pace <= 0)
            return offset;
        var heading = agent.Velocity.Flat.Normalized;
        var against = -Vector3.Dot(offset, heading);
        var most = pace * (1 - ShareOfPaceKept);
        return against > most ? offset + heading * (against - most) : offset;
    }

    private void ShiftRails(Vector3 offset)
    {
        foreach (var rail in transformsRails)
            rail.LocalPosition += offset;
    }

    private void WrapRails()
    {
        var count = transformsRails.Count;
        for (var i = 0; i < count; i++)
        {
            var rail = transformsRails[i];
            if (MoveForvard && rail.LocalPosition.Z > endPosition.Z)
                rail.LocalPosition = transformsRails[(i + count - 1) % count].LocalPosition - Step;
            else if (!MoveForvard && rail.LocalPosition.Z < startPosition.Z)
                rail.LocalPosition = transformsRails[(i + 1) % count].LocalPosition + Step;
        }
    }
}
