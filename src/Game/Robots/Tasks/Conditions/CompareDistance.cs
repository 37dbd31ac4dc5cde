/*
 * Measures from the tree's own node and compares squares; a point exactly at the limit fails, and
 * so does a variable that holds no point.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Holds while a point is nearer than a distance.</summary>
public sealed class CompareDistance : EnemyTask
{
    public Shared<Vector3> SharedVector3 { get; init; } = new();
    public Shared<float> OptimalDistance { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var limit = OptimalDistance.Value;
        return SuccessIf(!SharedVector3.Value.IsNoPoint && SquaredDistanceTo(SharedVector3.Value) < limit * limit);
    }
}
