/*
 * Scatters each missile at random around the muzzle, and ends the volley by firing the magazine's
 * last round straight along the attack point.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A fan of unguided missiles, the last of which flies true.</summary>
public sealed class VolleyMissiles : VolleyLauncher
{
    protected override ProjectileController? LaunchMissile(bool spendAmmo)
    {
        var missile = LaunchProjectile(spendAmmo);
        // A MaxAngleOfScatter of 30 gives -15 to 15; no angle is drawn when there is no missile.
        missile?.Node.Rotation = FromMuzzle(Rng.Range(-MyStats.MaxAngleOfScatter / 2, MyStats.MaxAngleOfScatter / 2));
        return missile;
    }

    protected override bool TryFinishVolley()
    {
        if (AmmoInMagazine > 1)
            return false;

        LaunchProjectile(spendAmmo: true)?.Node.Rotation = attackPoint.Rotation;
        return true;
    }
}
