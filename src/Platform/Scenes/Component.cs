namespace Cinderframe.Platform.Scenes;

/// <summary>One behaviour of a node. Its public settable members are authored in content.</summary>
public abstract class Component : Entity
{
    private Node? node;
    private List<Routine>? routines;
    private bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>A component that is not enabled takes no steps, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; private set; }
    internal ComponentSteps QueuedFor { get; set; }

    public T? Get<T>()
        where T : class => Node.Get<T>();

    public T Require<T>()
        where T : class => Node.Require<T>();

    /// <summary>Runs at once up to its first wait, and ends early when the node is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = World.Routines.Add(steps, this);
        if (IsDestroyed || !Node.IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public Routine After(float seconds, Action action) => Run(Repeat(seconds, action, once: true));

    public Routine Every(float seconds, Action action) => Run(Repeat(seconds, action, once: false));

    public void StopRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();

        routines.Clear();
    }

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    internal void Attach(Node owner) => node = owner;

    internal void CreateIfActive()
    {
        if (isCreated || IsDestroyed || !Node.IsActiveInTree)
            return;

        isCreated = true;
        Guarded(static component => component.OnCreated());
    }

    internal void UpdateRunning()
    {
        var shouldRun = isCreated && Enabled && !IsDestroyed && Node.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Schedule.Queue(this);
            Guarded(static component => component.OnEnabled());
        }
        else
        {
            Guarded(static component => component.OnDisabled());
        }
    }

    internal void Take(ComponentSteps step)
    {
        if (step == ComponentSteps.FirstFrame)
        {
            HadFirstFrame = true;
            Guarded(static component => component.OnFirstFrame());
        }
        else if (step == ComponentSteps.Frame)
        {
            Guarded(static component => component.OnFrame());
        }
        else
        {
            Guarded(static component => component.OnAfterFrame());
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (isCreated)
            Guarded(static component => component.OnDestroyed());

        IsDestroyed = true;
        StopRoutines();
        Node.Detach(this);
    }

    /// <summary>Once, when the node is first active. Every authored member of the whole template is set by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component, routine and system has had its turn.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    private static IEnumerable<Wait> Repeat(float seconds, Action action, bool once)
    {
        do
        {
            yield return Wait.Seconds(seconds);
            action();
        }
        while (!once);
    }

    private void Guarded(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}
