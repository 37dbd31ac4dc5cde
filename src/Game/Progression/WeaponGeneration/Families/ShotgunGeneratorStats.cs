/*
 * Draws a pellet count and splits the finished damage of a shot among the pellets.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Generates shotguns, whose pellets share the damage of a shot.</summary>
public sealed class ShotgunGeneratorStats : GeneratorStats
{
    public required int MinPelletsPerShot { get; init; }
    public required int MaxPelletsPerShot { get; init; }
    public float QualityToPellets { get; init; }

    protected override WeaponStats Specialise(WeaponStats common)
    {
        var weapon = CopyAs<ShotgunWeaponStats>(common);
        var share = weapon.AmmoToAccuracyRatio - weapon.Quality * QualityToPellets;
        // Never below 1, as the count divides the damage next: 60 damage over 6 pellets leaves 10
        // each.
        weapon.PelletsPerShot = Math.Max(1, Maths.RoundToInt(Draw(share, MinPelletsPerShot, MaxPelletsPerShot)));
        weapon.Damage /= weapon.PelletsPerShot;
        return weapon;
    }
}
