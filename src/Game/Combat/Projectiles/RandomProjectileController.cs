/*
 * Adds a random first turn and a random lifetime to each launch of a wobbling rocket, and bursts
 * it in the air when that lifetime runs out.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A wobbling rocket that leaves askew and carries a short fuse.</summary>
public sealed class RandomProjectileController : WobblingRocket
{
    private const float LaunchWobble = 3;

    private float lifeTime;

    public float minLifeTime { get; init; } = 0.5f;
    public float maxLifeTime { get; init; } = 0.3f;

    public override void StartMoving(Target? targetToIgnore, int flyThroughCounts, int sideToIgnore)
    {
        base.StartMoving(targetToIgnore, flyThroughCounts, sideToIgnore);
        Wobble(randomMultiplier * LaunchWobble);
        lifeTime = Maths.Lerp(minLifeTime, maxLifeTime, Rng.Value);
    }

    protected override void Fly()
    {
        // Counted down before the base flight, so a spent rocket makes no further move or cast.
        lifeTime -= Clock.Delta;
        if (lifeTime <= 0)
            StopMoving(null, Vector3.Zero);
        else
            base.Fly();
    }
}
