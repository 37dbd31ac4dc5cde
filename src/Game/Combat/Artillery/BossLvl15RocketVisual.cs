/*
 * Fires in two stages. Discharge sends out a harmless marker near the target, and the hit reported
 * through OnBulletHit then takes a rocket from the pool and starts it with the real damage.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Marks spots around its target, and drops a rocket on each from high above.</summary>
public sealed class BossLvl15RocketVisual : BossLvl15WeaponVisual
{
    private const float MarkerSeconds = 1.5f;
    private const float Spread = 7;
    private const float Climb = 40;

    private Pool<RocketModuleRocket>? rocketsPool;

    public required Template<RocketModuleRocket> rocketPrefab { get; init; }

    public override void SetUp()
    {
        base.SetUp();
        rocketsPool = Effects.PoolOf(rocketPrefab, rocket =>
        {
            rocket.NeedToDestroy = false;
            rocket.AOE = ((RocketWeaponStats)MyStats).AOE;
        });
    }

    /// <summary>
    /// The rocket's path has two points: 40 above the muzzle, not above the target, and then the
    /// spot that was hit.
    /// </summary>
    public override void OnBulletHit(Vector3 hitPosition, Vector3 normal, Target? target, string? layer) =>
        rocketsPool?.GetFree()
            .StartMoving(MyTarget, ActualDamage, [attackPoint.Position + Vector3.Up * Climb, hitPosition], null);

    protected override void Muzzle()
    {
        // Nothing leaves the launcher until the marker has run out.
    }

    protected override ProjectileController? Discharge(bool spendAmmo)
    {
        AmmoInMagazine--;
        if (!targetTransform.Exists() || Effects.TakeProjectile() is not MortarProjectile marker)
            return null;

        marker.TimeToAim = MarkerSeconds;
        marker.Node.Position = Utilities.GetPointInsideTheCircle(targetTransform.Position, Spread, 0, MortarProjectile.Height);
        // Zero damage and nobody's side keep the marker from hurting anyone; ActualDamage is read
        // only when the rocket starts.
        marker.StartMoving(MyTarget, 0, Sides.Nobody);
        ShootCount++;
        return marker;
    }
}
