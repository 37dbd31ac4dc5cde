namespace Cinderframe.Game.Robots;

/// <summary>Holds when two flags agree, and then writes a third. With one variable in both roles it is a latch.</summary>
public sealed class CompareAndSetSharedBool : TreeTask
{
    public Shared<bool> variable { get; init; } = new();
    public Shared<bool> compareTo { get; init; } = new();
    public Shared<bool> targetValue { get; init; } = new();
    public Shared<bool> targetVariable { get; init; } = new();

    protected override TickStatus OnTick()
    {
        if (variable.Value != compareTo.Value)
            return TickStatus.Failure;
        targetVariable.Value = targetValue.Value;
        return TickStatus.Success;
    }
}
