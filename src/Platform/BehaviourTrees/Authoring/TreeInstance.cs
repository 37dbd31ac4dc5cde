namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>One owner's copy of a tree: every task in it, the root first, and its variables by name.</summary>
internal sealed record TreeInstance(TreeTask[] Tasks, Dictionary<string, Shared> Variables)
{
    public TreeTask Root => Tasks[0];
}
