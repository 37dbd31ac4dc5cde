namespace Cinderframe.Game.Combat;

/// <summary>A launcher that locks on first, and whose rockets then find their own way.</summary>
public sealed class AimRocket : Rocket
{
    private readonly LockOn lockOn;

    /// <summary>The spot that an enemy's rockets fly to. The player's follow the target itself.</summary>
    private Vector3? targetPosition;

    public AimRocket() => lockOn = new LockOn(this, Sight, Pace);

    public bool scatterStartPoints { get; init; }
    public LineVisual? visionLaser { get; init; }

    public static bool CheckConditionsToAim(WeaponVisual weaponVisual) =>
        weaponVisual is { IsDisabled: false, Attack: true, Reload: <= 0, WeaponJammed: false };

    /// <summary>One frame of the aim of any homing weapon of the player's, with its circle under the target.</summary>
    public static void AimToTargetStatic(LockOn lockOn, Node? target, Node body) =>
        lockOn.AimToTarget(target, body, showsIndicator: true);

    public override void SetUp()
    {
        base.SetUp();
        lockOn.Reset();
    }

    public override void AimLockUntoTarget(Node? targetTransform, Node bodyTransform)
    {
        AimToTargetStatic(lockOn, targetTransform, bodyTransform);
        LaserSight();
    }

    public void BotAimLockUntoTarget(Node? newTargetTransform, Node bodyTransform)
    {
        lockOn.AimToTarget(newTargetTransform, bodyTransform, showsIndicator: false);
        targetPosition = lockOn.Target?.Position.Flat ?? targetPosition;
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
        var rocket = (AimProjectileController?)base.Discharge(spendAmmo);
        if (targetPosition is { } spot)
            rocket?.ReInit(lockOn.FirstPoint, spot, scatterStartPoints);
        else
            rocket?.ReInit(lockOn.FirstPoint, lockOn.Target, scatterStartPoints);
        return rocket;
    }
}
