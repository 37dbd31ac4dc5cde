/*
 * Turns an unset point into a null goal, so that WalkTo fails instead of walking to the marker
 * value.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Walks to a point.</summary>
public sealed class Move : WalkTask
{
    public Shared<Vector3> MoveTarget { get; init; } = new();
    public bool EnablePathTracer { get; init; }

    protected override TickStatus OnTick() => WalkTo(MoveTarget.Value.IsNoPoint ? null : MoveTarget.Value, EnablePathTracer);
}
