namespace Cinderframe.Game.Robots;

/// <summary>A task that works through the enemy controller of its tree's node.</summary>
public abstract class EnemyTask : TreeTask
{
    protected NPController Robot => field ??= Owner.Require<NPController>();

    protected float SquaredDistanceTo(Vector3 point) => Vector3.DistanceSquared(Owner.Position, point);

    protected bool IsBetween(Vector3 point, float near, float far)
    {
        var squared = SquaredDistanceTo(point);
        return near * near < squared && squared < far * far;
    }
}
