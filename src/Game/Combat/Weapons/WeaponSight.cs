namespace Cinderframe.Game.Combat;

/// <summary>What a weapon sees down its barrel: the safety lock's verdict and the laser line that shows it.</summary>
public sealed class WeaponSight(WeaponVisual weapon)
{
    public const float LockRange = 60;

    private const float Clearance = 0.05f;

    private bool friendInSight;

    /// <summary>Something worth a shot is in the line of fire.</summary>
    public bool targetLock { get; set; }

    public bool AllowsFire => !weapon.MyStats.SafetyLock || (targetLock && !friendInSight);

    private float Reach => Utilities.GetLenghtsOfLaserSight(weapon.MyStats.LaserSight);

    public void Reset()
    {
        weapon.laserSight?.SetPoints(Vector3.Zero, Vector3.Forward * Reach);
        weapon.laserSight?.Enabled = true;
    }

    /// <summary>Where shots start: the muzzle, or short of whatever it pokes into, which no ray would see.</summary>
    public Vector3 ShotOrigin()
    {
        var muzzle = weapon.attackPoint.Position;
        var centre = weapon.MyTarget.Node.Position.WithY(muzzle.Y);
        var isBuried = weapon.World.Physics.CastLine(centre, muzzle, CombatLayers.Solid, out var hit)
            && hit.Node.GetInParents<Target>() != weapon.MyTarget;
        return isBuried ? Vector3.MoveTowards(hit.Point, centre, Clearance) : muzzle;
    }

    public void CheckSafetyLock()
    {
        targetLock = false;
        if (weapon.MyStats.SafetyLock && Sees(weapon.attackPoint.Forward, out var hit))
            targetLock = !IsFriend(hit);
    }

    /// <summary>Whether the first thing along <paramref name="direction"/> is anything but a wall.</summary>
    public bool Sees(Vector3 direction, out RayHit hit) =>
        weapon.World.Physics.Cast(ShotOrigin(), direction, LockRange, CombatLayers.LineOfFire, out hit)
        && hit.Node.Layer != Layers.Obstacles;

    public void Draw(bool isShown, bool isReady)
    {
        friendInSight = false;
        if (weapon.laserSight is not { } line)
            return;

        line.Enabled = isShown;
        if (!isShown)
            return;

        var length = Reach;
        if (weapon.World.Physics.Cast(ShotOrigin(), line.Node.Forward, length, CombatLayers.Solid, out var hit))
        {
            length = hit.Distance;
            friendInSight = IsFriend(hit);
        }

        var player = PlayerDataHolder.Instance;
        line.SetPoints(Vector3.Zero, line.Node.ToLocal(line.Node.Position + line.Node.Forward * length));
        line.Colors = !isReady ? player.NoShootingGrad : AllowsFire ? player.ReadyToFireGrad : player.WaitForTargetGrad;
    }

    private bool IsFriend(in RayHit hit) => hit.Node.GetInParents<Target>() is { } target && !weapon.IsEnemy(target);
}
