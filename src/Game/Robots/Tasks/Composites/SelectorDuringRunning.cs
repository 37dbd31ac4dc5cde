namespace Cinderframe.Game.Robots;

/// <summary>A selector that, before it gives up, asks one chosen child once more.</summary>
public sealed class SelectorDuringRunning : SelectorTask
{
    public int IndexToExecute { get; init; }

    protected override TickStatus OnTick() => ChosenChild.Rescue(base.OnTick(), Children[IndexToExecute]);
}
