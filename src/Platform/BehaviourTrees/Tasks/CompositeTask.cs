namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>A task made of other tasks.</summary>
public abstract class CompositeTask : TreeTask
{
    public List<TreeTask> Children { get; } = [];

    protected override void OnAbort() => AbortChildren();

    protected void AbortChildren()
    {
        foreach (var child in Children)
            child.Abort();
    }
}
