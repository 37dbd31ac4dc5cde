namespace Cinderframe.Game.Combat;

/// <summary>A mortar: it marks the spot it is given, and the spot explodes a while later.</summary>
public sealed class MortarWeaponVisual : ExplosiveWeapon
{
    private Vector3 targetPosition;

    public override void SingularAttack(Vector3 target)
    {
        targetPosition = target;
        base.SingularAttack(target);
    }

    protected override ProjectileController? Discharge(bool spendAmmo)
    {
        if (Effects.TakeProjectile() is not { } marker)
            return null;

        marker.Node.Position = targetPosition.WithY(MortarProjectile.Height);
        marker.StartMoving(MyTarget, 0, Sides.Nobody);
        CountShot(spendAmmo);
        return marker;
    }
}
