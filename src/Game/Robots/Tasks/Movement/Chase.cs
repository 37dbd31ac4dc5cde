/*
 * Reads the node's position afresh each tick, so the goal moves with it; a missing node makes
 * WalkTo fail.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Walks after a node.</summary>
public sealed class Chase : WalkTask
{
    public Shared<Node> ChaseTarget { get; init; } = new();
    public bool EnablePathTracer { get; init; }

    protected override TickStatus OnTick() =>
        WalkTo(ChaseTarget.Value.Exists() ? ChaseTarget.Value.Position : null, EnablePathTracer);
}
