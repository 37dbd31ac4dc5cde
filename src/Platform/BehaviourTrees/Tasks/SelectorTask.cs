namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>Runs its children in order until one succeeds. An earlier child whose guard comes to hold takes over.</summary>
public class SelectorTask : CompositeTask
{
    private int current;

    protected override void OnStart() => current = 0;

    protected override TickStatus OnTick()
    {
        var status = TickStatus.Failure;
        var guardHolds = YieldToEarlierChild();
        for (; current < Children.Length; current++)
        {
            status = guardHolds ? Children[current].TickPastGuard() : Children[current].Tick();
            guardHolds = false;
            if (status is TickStatus.Running or TickStatus.Success)
                break;
        }

        return status;
    }

    // Only children that their guard turned away are watched: one that ran and failed would interrupt on every tick.
    private bool YieldToEarlierChild()
    {
        for (var i = 0; i < current; i++)
        {
            var child = Children[i];
            if (!child.WasRefused || !child.Guard.Holds())
                continue;
            Children[current].Abort();
            current = i;
            return true;
        }

        return false;
    }
}
