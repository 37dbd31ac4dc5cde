namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>A task made of other tasks.</summary>
public abstract class CompositeTask : TreeTask
{
    // A tree is wired once, before its first tick, so its tasks sit in a bare array that every tick reads with no list between.
    private TreeTask[] children = [];

    public ReadOnlySpan<TreeTask> Children => children;

    /// <summary>Appends a task. Only while the tree is wired.</summary>
    public void Add(TreeTask child) => children = [.. children, child];

    protected override void OnAbort() => AbortChildren();

    protected void AbortChildren()
    {
        foreach (var child in Children)
            child.Abort();
    }
}
