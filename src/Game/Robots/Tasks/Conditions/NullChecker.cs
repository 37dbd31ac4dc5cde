namespace Cinderframe.Game.Robots;

/// <summary>Holds while a variable is empty.</summary>
public sealed class NullChecker : TreeTask
{
    public Shared? Var { get; init; }

    protected override TickStatus OnTick() => SuccessIf(Var is null || Var.IsEmpty);
}
