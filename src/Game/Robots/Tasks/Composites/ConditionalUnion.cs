namespace Cinderframe.Game.Robots;

/// <summary>Holds when all its conditions do or, with <see cref="OR"/>, when any does.</summary>
public sealed class ConditionalUnion : TreeTask
{
    public List<TreeTask> conditionalTasks { get; init; } = [];
    public Shared<bool> OR { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var decisive = SuccessIf(OR.Value);
        foreach (var condition in conditionalTasks)
        {
            if (condition.Evaluate() == decisive)
                return decisive;
        }

        return SuccessIf(!OR.Value);
    }
}
