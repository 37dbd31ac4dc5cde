/*
 * LockOn decides when a volley may start, and the base class then times the missiles until the
 * magazine is empty. The target is copied at the start, because the lock can be lost or moved
 * while missiles are still leaving.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A swarm of homing missiles, all after the target that was locked when the first one left.</summary>
public sealed class VolleyAimMissiles : VolleyLauncher
{
    private const float SpeedSpread = 0.2f;

    private readonly LockOn lockOn;
    private Node? capturedTarget;

    public VolleyAimMissiles() => lockOn = new LockOn(this, Sight, Pace);

    public LineVisual? visionLaser { get; init; }

    protected override int countVibrato => HeavyVibrato;

    public override void SetUp()
    {
        base.SetUp();
        lockOn.Reset();
    }

    public override void AimLockUntoTarget(Node? targetTransform, Node bodyTransform)
    {
        AimRocket.AimToTargetStatic(lockOn, targetTransform, bodyTransform);
        LaserSight();
    }

    protected override void Operate()
    {
        UpdateDotModifiers();
        lockOn.Operate(visionLaser);
    }

    protected override void LaserSight()
    {
        if (!lockOn.AimLaserSight(visionLaser))
            base.LaserSight();
    }

    protected override ProjectileController? Discharge(bool spendAmmo)
    {
        // Must come before the base call, which marks the volley as running and launches its first
        // missile at once. A free shot during a volley keeps the volley's target.
        if (!isBusyShooting)
            capturedTarget = lockOn.Target;
        return base.Discharge(spendAmmo);
    }

    protected override ProjectileController? LaunchMissile(bool spendAmmo)
    {
        if (LaunchProjectile(spendAmmo) is not AimProjectileController missile)
            return null;

        // Each missile flies at 0.8 to 1.2 times the listed speed, which pulls the swarm apart.
        missile.Speed = MyStats.ProjecileSpeed * Rng.Range(1 - SpeedSpread, 1 + SpeedSpread);
        missile.ReInit(lockOn.FirstPoint, capturedTarget, scatterTrajectory: true);
        return missile;
    }

    protected override bool TryFinishVolley() => AmmoInMagazine <= 0;
}
