namespace Cinderframe.Game.Robots;

/// <summary>A selector that, before it gives up, asks one chosen child once more.</summary>
public sealed class SelectorDuringRunning : SelectorTask
{
    public int IndexToExecute { get; init; }

    protected override TickStatus OnTick()
    {
        var status = base.OnTick();
        return status != TickStatus.Running && Children[IndexToExecute].Evaluate() == TickStatus.Success
            ? TickStatus.Success
            : status;
    }
}
