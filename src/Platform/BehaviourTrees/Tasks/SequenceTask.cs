/*
 * Keeps its place between ticks: a child that returned Running is ticked again next time, and the
 * children before it are not rerun until a new start.
 */
namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>Runs its children in order until one fails.</summary>
public class SequenceTask : CompositeTask
{
    private int current;

    protected override void OnStart() => current = 0;

    protected override TickStatus OnTick()
    {
        // Stands when there are no children; otherwise the last child ticked decides, even with
        // Inactive.
        var status = TickStatus.Success;
        for (; current < Children.Length; current++)
        {
            status = Children[current].Tick();
            if (status is TickStatus.Running or TickStatus.Failure)
                break;
        }

        return status;
    }
}
