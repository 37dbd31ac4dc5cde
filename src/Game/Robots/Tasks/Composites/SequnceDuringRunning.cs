namespace Cinderframe.Game.Robots;

/// <summary>A sequence that also counts as a success when one chosen child succeeds at its end.</summary>
public sealed class SequnceDuringRunning : SequenceTask
{
    public int IndexToExecute { get; init; }

    protected override TickStatus OnTick() => ChosenChild.Rescue(base.OnTick(), Children[IndexToExecute]);
}
