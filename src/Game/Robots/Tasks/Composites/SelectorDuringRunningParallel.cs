/*
 * Each tick advances only the children still marked Running and keeps the final status of the
 * rest, then combines them: one success wins, otherwise a running child keeps the whole running,
 * otherwise it fails.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Runs its children side by side until one succeeds, and keeps asking one chosen child after it has failed.</summary>
public sealed class SelectorDuringRunningParallel : CompositeTask
{
    private TickStatus[] statuses = [];

    public int IndexToExecute { get; init; }

    protected override void OnWake() => statuses = new TickStatus[Children.Length];

    protected override void OnStart() => Array.Fill(statuses, TickStatus.Running);

    protected override TickStatus OnTick()
    {
        for (var i = 0; i < statuses.Length; i++)
        {
            if (statuses[i] == TickStatus.Running)
                statuses[i] = Children[i].Tick();
        }

        var result = TickStatus.Failure;
        foreach (var status in statuses)
        {
            // The chosen child is evaluated whatever its stored status, so it can turn a failed
            // run into a success.
            if (status == TickStatus.Success || Children[IndexToExecute].Evaluate() == TickStatus.Success)
                return TickStatus.Success;
            if (status == TickStatus.Running)
                result = TickStatus.Running;
        }

        return result;
    }

    protected override void OnEnd() => AbortChildren();
}
