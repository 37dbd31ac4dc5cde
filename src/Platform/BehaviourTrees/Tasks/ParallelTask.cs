namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>Ticks all its children side by side. The first to finish decides the result, and the rest are aborted.</summary>
public sealed class ParallelTask : CompositeTask
{
    protected override TickStatus OnTick()
    {
        foreach (var child in Children)
        {
            var status = child.Tick();
            if (status == TickStatus.Running)
                continue;
            AbortChildren();
            return status;
        }

        return TickStatus.Running;
    }
}
