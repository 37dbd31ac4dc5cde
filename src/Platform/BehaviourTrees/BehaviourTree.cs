namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>Gives its node a mind: a private copy of an authored tree, ticked once a frame and restarted when it ends.</summary>
public sealed class BehaviourTree : Component
{
    private TreeInstance? instance;
    private bool awake;

    public required TreeDefinition Tree { get; init; }

    public TickStatus Status { get; private set; }

    // Built on first use, because a spawner writes variables before the node has ever been active.
    private TreeInstance Instance => instance ??= Tree.Instantiate();

    /// <summary>Writes a variable by name. A tree that has no use for that variable ignores it.</summary>
    public void SetVariable(string name, object? value) => Instance.Variables.GetValueOrDefault(name)?.Assign(value);

    public T? GetVariable<T>(string name) =>
        Instance.Variables.GetValueOrDefault(name) is Shared<T> found ? found.Value : default;

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
            return;
        if (!awake)
            Wake();
        Status = Instance.Root.Tick();
    }

    protected override void OnDisabled()
    {
        if (Node.Exists())
            instance?.Root.Abort();
        Status = TickStatus.Inactive;
    }

    private void Wake()
    {
        awake = true;
        foreach (var task in Instance.Tasks)
            task.Wake(this);
    }
}
