/*
 * Copies the node itself and not its position, so readers of the variable can follow it as it
 * moves; without a target the variable keeps its old node.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Writes a target's aim point into a node variable.</summary>
public sealed class SharedTargetToSharedTransform : TreeTask
{
    public SharedTarget SharedTarget { get; init; } = new();
    public Shared<Node> SharedTransform { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var target = SharedTarget.Value;
        if (!target.Exists())
            return TickStatus.Failure;
        SharedTransform.Value = target.TargetPoint;
        return TickStatus.Success;
    }
}
