namespace Cinderframe.Game.Missions;

/// <summary>A volume that reports the robots walking into it, filtered by tag.</summary>
public sealed class Watcher : Component
{
    public event Action? EnterAction;
    public event Action<Node>? EnterWithTargetAction;

    public string stringTag { get; set; } = "";

    /// <summary>True lets only the tag pass; false lets all but the tag pass.</summary>
    public bool triggerOnTag { get; set; }

    public Collider Collider => Require<Collider>();

    public void Init(string stringTag, bool triggerOnTag)
    {
        this.stringTag = stringTag;
        this.triggerOnTag = triggerOnTag;
    }

    /// <summary>Among its own handlers, this makes a volume that reports only once.</summary>
    public void Retire() => Node.IsActive = false;

    protected override void OnCreated() => Require<Trigger>().Entered += OnEntered;

    private void OnEntered(Collider collider)
    {
        var visitor = collider.Node;
        var hasTag = visitor.Tag == stringTag;
        if (hasTag != triggerOnTag || visitor.Get<Controller>() is null)
            return;
        EnterAction?.Invoke();
        EnterWithTargetAction?.Invoke(visitor);
    }
}
