/*
 * Resolves the hit at once with a single ray, then sends a pooled tracer along the same line
 * purely for show.
 */
namespace Cinderframe.Game.Combat;

/// <summary>One heavy shell that stops at the first thing it meets.</summary>
public sealed class Canon : HeavyWeaponVisual
{
    private Pool<CanonProjectileEffect>? projectileEffects;

    public override void SetUp()
    {
        base.SetUp();
        // Without cannon settings there is no tracer, but the shot still strikes.
        projectileEffects = MySettings is CanonSettings settings ? Effects.PoolOf(settings.LinePrefab) : null;
    }

    protected override void Trace(Vector3 origin, Quaternion heading)
    {
        var direction = heading * Vector3.Forward;
        // A miss draws the tracer to full range; a hit pulls the end back to the point struck.
        var end = origin + direction * Range;
        if (World.Physics.Cast(origin, direction, Range, CombatLayers.Solid, out var hit))
        {
            end = hit.Point;
            OnBulletHitCannon(hit);
        }

        projectileEffects?.GetFree().ShootCoroutine(origin, end, heading);
    }

    private void OnBulletHitCannon(in RayHit hit)
    {
        // Only what HitEnemy does not accept gets a wall mark.
        if (!HitEnemy(hit.Point, hit.Normal, hit.Node.GetInParents<Target>()))
            Effects.MarkWall(hit.Point, hit.Normal, hit.Node.Layer, variesSize: false);
    }
}
