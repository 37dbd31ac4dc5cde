using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Cinderframe.Platform.Physics;

/// <summary>Lets its node fall, bounce and tumble about its origin, with the shape of the colliders on and below it.</summary>
public sealed class RigidBody : Component
{
    /// <summary>An explosion's force acts for this long.</summary>
    private const float BlastSeconds = 1f / 60;

    private SolverBody? state;
    private Vector3 writtenPosition;

    public float Mass { get; init; } = 1;
    public float Bounciness { get; init; } = 0.25f;
    public float Friction { get; init; } = 0.6f;
    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body follows its node and pushes the others.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>How far its shape reaches from its node.</summary>
    internal float Reach { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Adds an angular impulse.</summary>
    public void AddTorque(Vector3 torque) => AngularVelocity += torque / Mass;

    /// <summary>Throws it away from a centre, with a force that fades to nothing at the radius.</summary>
    public void AddExplosion(float force, Vector3 centre, float radius)
    {
        var away = Node.Position - centre;
        var share = radius > 0 ? Maths.Clamp01(1 - (away.Length() - Reach) / radius) : 1;
        var impulse = away.Normalized * force * share * BlastSeconds;
        AddImpulse(impulse);
        AddTorque(Vector3.Cross(Vector3.Up, impulse));
    }

    internal void ReadNode()
    {
        if (state is null)
            return;

        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (state.MotionType != motion)
            state.MotionType = motion;
        state.AffectedByGravity = UseGravity;
        if (Node.Position != writtenPosition)
        {
            state.Position = writtenPosition = Node.Position;
            state.Orientation = Node.Rotation;
        }

        if (IsKinematic)
            Velocity = AngularVelocity = Vector3.Zero;
        if (Velocity != (Vector3)state.Velocity)
            state.Velocity = Velocity;
        if (AngularVelocity != (Vector3)state.AngularVelocity)
            state.AngularVelocity = AngularVelocity;
    }

    internal void WriteNode()
    {
        if (state is null || IsKinematic)
            return;

        Velocity = state.Velocity;
        AngularVelocity = state.AngularVelocity;
        if (!state.IsActive)
            return;
        Node.Position = state.Position;
        Node.Rotation = state.Orientation;
        writtenPosition = Node.Position;
    }

    protected override void OnEnabled()
    {
        var colliders = Node.AllInChildren<Collider>().Where(collider => collider.Enabled && !collider.IsTrigger).ToList();
        Reach = 0;
        foreach (var solid in colliders.Select(collider => collider.Measure()))
            Reach = MathF.Max(Reach, Vector3.Distance(solid.Centre, Node.Position) + solid.HalfCore.Length() + solid.Radius);

        state = World.Physics.Bodies.Add(this, colliders);
        state.SetMassInertia(Mass);
        state.Restitution = Bounciness;
        state.Friction = Friction;
        writtenPosition = Node.Position;
    }

    protected override void OnDisabled()
    {
        if (state is not null)
            World.Physics.Bodies.Remove(this, state);
        state = null;
        Velocity = AngularVelocity = Vector3.Zero;
    }
}
