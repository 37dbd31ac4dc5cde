/*
 * Adds a wind-up time to the common record and switches tactical reload off.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Generates guns that wind up in place of reloading.</summary>
public sealed class GatlingGeneratrStats : GeneratorStats
{
    public required float MinTimeToWindUp { get; init; }
    public required float MaxTimeToWindUp { get; init; }

    protected override WeaponStats Specialise(WeaponStats common)
    {
        var weapon = CopyAs<GatlingWeaponStats>(common);
        // A low share means a quick wind-up: ratio 0.5 at quality 1 and QualityToAmmo 0.2 gives
        // 0.3.
        var share = weapon.AmmoToAccuracyRatio - weapon.Quality * BaseWeaponStats.QualityToAmmo;
        weapon.TimeToWindUp = Draw(share, MinTimeToWindUp, MaxTimeToWindUp);
        weapon.HasTacticalReload = false;
        return weapon;
    }
}
