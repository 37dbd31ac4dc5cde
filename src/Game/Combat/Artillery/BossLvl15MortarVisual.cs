/*
 * Each shot launches a mine through the inherited launcher, then sends it from the muzzle to where
 * the target stands at that moment.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Lobs mines around its target.</summary>
public sealed class BossLvl15MortarVisual : BossLvl15WeaponVisual
{
    protected override ProjectileController? Discharge(bool spendAmmo)
    {
        if (!targetTransform.Exists())
            return null;

        var mine = (Boss15MineProjectile?)LaunchProjectile(spendAmmo);
        mine?.SetDestinationPoint(attackPoint.Position, targetTransform.Position, ActualDamage);
        return mine;
    }
}
