namespace Cinderframe.Game.Combat;

/// <summary>A launcher that harms nobody itself: where its shot lands, a laser turret stands.</summary>
public sealed class LaserTorretWeaponVisual : WeaponVisual
{
    public required Template laserTurret { get; init; }

    public override void OnBulletHit(Vector3 hitPosition, Vector3 normal, Target? target, string? layer) =>
        laserTurret.Create(hitPosition.Flat, Quaternion.Identity);
}
