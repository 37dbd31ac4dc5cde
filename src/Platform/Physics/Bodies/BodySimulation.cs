using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Cinderframe.Platform.Physics;

/// <summary>Moves the rigid bodies. The solver learns of the scenery only where a body comes near it.</summary>
internal sealed class BodySimulation(ColliderGrid grid)
{
    // Robots are several units tall, and true gravity would make their debris float.
    private const float Gravity = 22;
    private const float SceneryMargin = 1;

    private static readonly LayerMask Walkers = Layers.Mask(Layers.Units);
    private static readonly LayerMask Scenery = Layers.Mask(Layers.Obstacles, Layers.Props) | Walkers;

    private readonly SolverWorld solver = new() { Gravity = new(0, -Gravity, 0), SolveMode = SolveMode.Deterministic };
    private readonly List<RigidBody> bodies = [];
    private readonly List<(ColliderEntry Entry, SolverBody Body)> standIns = [];
    private readonly HashSet<ColliderEntry> known = [];
    /// <summary>
    /// Scratch list, refilled by each gathering.
    /// </summary>
    private readonly List<ColliderEntry> near = [];

    public SolverBody Add(RigidBody body, IEnumerable<Collider> colliders)
    {
        var state = CreateBody(body.Node.Position, body.Node.Rotation);
        foreach (var collider in colliders)
        {
            state.AddShape(new SolidShape(collider.Measure(), body.Node.Position, body.Node.Rotation));
            if (collider.Entry is { } entry)
                RemoveStandIn(standIns.FindIndex(standIn => standIn.Entry == entry));
        }

        bodies.Add(body);
        return state;
    }

    public void Remove(RigidBody body, SolverBody state)
    {
        bodies.Remove(body);
        solver.Remove(state);
    }

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        FollowScenery();
        if (bodies.Count == 0)
            return;
        foreach (var body in bodies)
        {
            body.ReadNode();
            // With a reach of 1 and a speed of 12, a step of 1/60 s looks 1 + 0.2 + 1 = 2.2 units
            // to each side.
            MeetScenery(body.Node.Position, body.Reach + body.Velocity.Length() * seconds + SceneryMargin);
        }

        solver.Step(seconds, multiThread: false);
        foreach (var body in bodies)
            body.WriteNode();
    }

    private void MeetScenery(Vector3 centre, float reach)
    {
        grid.Gather(centre - new Vector3(reach), centre + new Vector3(reach), Scenery, near);
        foreach (var entry in near)
        {
            var (collider, solid) = (entry.Collider, entry.Solid);
            // A running rigid body above the collider already brings its shape into the solver
            // through Add.
            if (collider.IsTrigger || known.Contains(entry) || collider.Node.GetInParents<RigidBody>() is { IsRunning: true })
                continue;
            // The body sits at the solid's own centre, so the shape has no offset and
            // FollowScenery can copy the pose straight over.
            var standIn = CreateBody(solid.Centre, solid.Rotation);
            standIn.AddShape(new SolidShape(solid, solid.Centre, solid.Rotation), MassInertiaUpdateMode.Preserve);

            // Only a kinematic body wakes the sleeping ones that it walks into.
            standIn.MotionType = entry.Layer.Meets(Walkers) ? MotionType.Kinematic : MotionType.Static;
            standIns.Add((entry, standIn));
            known.Add(entry);
        }
    }

    /// <summary>
    /// Reads the shapes as the grid last measured them, so the grid must be refreshed first, as
    /// PhysicsSystem.Step does.
    /// </summary>
    private void FollowScenery()
    {
        // Runs backwards, because a removal shifts the later items down.
        for (var i = standIns.Count - 1; i >= 0; i--)
        {
            var (entry, standIn) = standIns[i];
            if (!entry.IsPresent || bodies.Count == 0)
            {
                RemoveStandIn(i);
            }
            else if ((Vector3)standIn.Position != entry.Solid.Centre)
            {
                standIn.Position = entry.Solid.Centre;
                standIn.Orientation = entry.Solid.Rotation;
            }
        }
    }

    private void RemoveStandIn(int index)
    {
        if (index < 0)
            return;
        known.Remove(standIns[index].Entry);
        solver.Remove(standIns[index].Body);
        standIns.RemoveAt(index);
    }

    private SolverBody CreateBody(Vector3 position, Quaternion rotation)
    {
        var body = solver.CreateRigidBody();
        body.Position = position;
        body.Orientation = rotation;
        return body;
    }
}
