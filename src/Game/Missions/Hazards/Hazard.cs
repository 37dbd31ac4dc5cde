/*
 * Tracks the robots inside a trigger volume and calls Afflict on the living ones at each tick. The
 * trigger events keep controllers up to date, and OnFrame runs the beat whether or not anyone is
 * inside. A subclass that overrides OnCreated or OnFrame must call the base method, or tracking or
 * ticking stops.
 */
namespace Cinderframe.Game.Missions;

/// <summary>A patch of floor that does something to every robot on it, at a steady beat.</summary>
public abstract class Hazard : Component
{
    private readonly List<Controller> victims = [];
    private float timer;

    /// <summary>Seconds between two ticks.</summary>
    public required float CustomUpdateInterval { get; init; }

    public List<Controller> controllers { get; } = [];

    protected override void OnCreated()
    {
        var volume = Require<Trigger>();
        volume.Entered += OnEntered;
        volume.Exited += OnExited;
    }

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer > 0)
            return;
        // The overshoot is dropped, so a frame ticks at most once: an interval of 0.5 s with 0.2 s
        // frames ticks every 0.6 s.
        timer = CustomUpdateInterval;
        CustomUpdate();
    }

    protected abstract void OnEnter(Controller ctrl);

    protected virtual void OnExit(Controller ctrl)
    {
    }

    protected abstract void Afflict(Controller ctrl);

    private void CustomUpdate()
    {
        // Robots that no longer exist are dropped here without a call to OnExit.
        controllers.RemoveAll(static robot => !robot.Exists());

        // A death changes who stands here, so walk a snapshot.
        victims.AddRange(controllers);
        foreach (var robot in victims)
        {
            // Checked just before each call, because afflicting one robot may have killed another
            // in the snapshot.
            if (robot.IsAlive)
                Afflict(robot);
        }

        victims.Clear();
    }

    private void OnEntered(Collider collider)
    {
        if (collider.Get<Controller>() is not { } robot || controllers.Contains(robot))
            return;
        controllers.Add(robot);
        OnEnter(robot);
    }

    private void OnExited(Collider collider)
    {
        if (collider.Get<Controller>() is { } robot && controllers.Remove(robot))
            OnExit(robot);
    }
}
