/*
 * Fails for a missing node before measuring, then leaves the test to IsBetween, which excludes
 * both ends: with limits 2 and 5, a node 5 away fails.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Holds while a node lies strictly between two distances.</summary>
public sealed class DistanceToTransform : EnemyTask
{
    public Shared<Node> SharedTransform { get; init; } = new();
    public Shared<float> MinDistance { get; init; } = new();
    public Shared<float> MaxDistance { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var node = SharedTransform.Value;
        return SuccessIf(node.Exists() && IsBetween(node.Position, MinDistance.Value, MaxDistance.Value));
    }
}
