namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>How to make one task, and the steps that wire it to the other tasks and the variables of its copy.</summary>
internal sealed record TaskPlan(int Index, Type Type)
{
    public List<Action<TreeTask, TreeInstance>> Wiring { get; } = [];
}
