namespace Cinderframe.Game.Combat;

/// <summary>A pellet that burns out after a set distance.</summary>
public sealed class LimitDistanceProjectileController : ProjectileController
{
    private float coverdDistance;
    private float maxDistance;
    private Action<Vector3, Vector3>? reachMaxDistanceAction;

    /// <param name="reachMaxDistanceAction">Told the position and a normal when the pellet burns out.</param>
    public void SetMaxDistance(float maxDistance, Action<Vector3, Vector3>? reachMaxDistanceAction)
    {
        this.maxDistance = maxDistance;
        this.reachMaxDistanceAction = reachMaxDistanceAction;
        coverdDistance = 0;
    }

    protected override void Fly()
    {
        base.Fly();
        if (!canMove)
            return;

        coverdDistance += distance;
        if (coverdDistance < maxDistance)
            return;

        reachMaxDistanceAction?.Invoke(Node.Position, Vector3.Back);
        StopMoving(null, Vector3.Zero);
    }
}
