namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>One node of a behaviour tree. It belongs to one tree, and its fields last as long as that tree.</summary>
public abstract class TreeTask
{
    private BehaviourTree? tree;

    private Guard? guard;

    /// <summary>Conditions tested before the task starts, and again before each later tick; a miss then aborts it.</summary>
    /// <remarks>Most tasks have none. They get no guard, which keeps a tree small and its ticks short.</remarks>
    public Guard Guard => guard ??= new();

    /// <summary>Whether the latest test of the guard turned the task away.</summary>
    internal bool WasRefused => guard is { Refused: true };

    public bool IsRunning { get; private set; }

    protected BehaviourTree Tree => tree ?? throw new InvalidOperationException($"{GetType().Name} belongs to no tree.");

    protected Node Owner => Tree.Node;

    /// <summary>Joins a tree. Happens once, before the first tick.</summary>
    public void Wake(BehaviourTree owner)
    {
        tree = owner;
        OnWake();
    }

    public TickStatus Tick()
    {
        if (guard?.Holds() ?? true)
            return TickPastGuard();
        Abort();
        return TickStatus.Failure;
    }

    /// <summary>Runs the task's own step and nothing else: no guard, no start and no end.</summary>
    public TickStatus Evaluate() => OnTick();

    /// <summary>Cuts a running task short, innermost tasks first.</summary>
    public void Abort()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        OnAbort();
        OnEnd();
    }

    internal TickStatus TickPastGuard()
    {
        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }

        var status = OnTick();
        if (status != TickStatus.Running && IsRunning)
        {
            IsRunning = false;
            OnEnd();
        }

        return status;
    }

    protected static TickStatus SuccessIf(bool condition) => condition ? TickStatus.Success : TickStatus.Failure;

    protected virtual void OnWake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected abstract TickStatus OnTick();

    /// <summary>Called only when the task is cut short, just before <see cref="OnEnd"/>.</summary>
    protected virtual void OnAbort()
    {
    }

    protected virtual void OnEnd()
    {
    }
}
