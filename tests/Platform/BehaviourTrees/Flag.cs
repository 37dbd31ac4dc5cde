namespace Cinderframe.Tests.Platform;

/// <summary>A condition that holds while a variable is true.</summary>
public sealed class Flag : TreeTask
{
    public Shared<bool> Of { get; init; } = new();

    protected override TickStatus OnTick() => SuccessIf(Of.Value);
}
