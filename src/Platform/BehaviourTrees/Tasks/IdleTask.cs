namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>Runs until it is aborted.</summary>
public sealed class IdleTask : TreeTask
{
    protected override TickStatus OnTick() => TickStatus.Running;
}
