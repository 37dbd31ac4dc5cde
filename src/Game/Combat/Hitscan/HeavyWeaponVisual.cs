namespace Cinderframe.Game.Combat;

/// <summary>A gun whose shot arrives the moment it is fired.</summary>
public abstract class HeavyWeaponVisual : WeaponVisual
{
    protected const float Range = 100;

    protected override int countVibrato => HeavyVibrato;

    /// <summary>The chamber empties even on a free shot, so that one is paid back into the reserve.</summary>
    protected override void SpendAmmo()
    {
        AmmoInMagazine--;
        if (belongsToPlayer && Magazine.RollFreeShot())
            Ammo.AmmoLeft++;
    }

    protected sealed override ProjectileController? Discharge(bool spendAmmo)
    {
        Kick();
        Trace(Sight.ShotOrigin(), FromMuzzle(Scatter.DrawYaw()));
        CountShot(spendAmmo);
        return null;
    }

    /// <summary>Strikes and draws the line of one shot.</summary>
    protected abstract void Trace(Vector3 origin, Quaternion heading);
}
