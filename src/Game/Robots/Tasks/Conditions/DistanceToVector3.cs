/*
 * Rules out an unset point first, since its marker value would otherwise be measured like a real
 * place; a distance equal to either limit fails.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Holds while a point lies strictly between two distances.</summary>
public sealed class DistanceToVector3 : EnemyTask
{
    public Shared<Vector3> SharedVector3 { get; init; } = new();
    public Shared<float> MinDistance { get; init; } = new();
    public Shared<float> MaxDistance { get; init; } = new();

    protected override TickStatus OnTick() =>
        SuccessIf(!SharedVector3.Value.IsNoPoint && IsBetween(SharedVector3.Value, MinDistance.Value, MaxDistance.Value));
}
