/*
 * Takes the rocket record with its blast radius from the base class and adds an aiming time.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Generates launchers that lock on to their target.</summary>
public class AimRocketGeneratorStats : StreamRocketGeneratorStats
{
    public required float MinTimeToAim { get; init; }
    public required float MaxTimeToAim { get; init; }
    public float QualityToAim { get; init; }

    protected override WeaponStats Specialise(WeaponStats common)
    {
        var weapon = CopyAs<AimRocketWeaponStats>(base.Specialise(common));
        // Quality shortens the aim: quality 1 with QualityToAim 0.2 gives share 0.3.
        weapon.TimeToAim = Draw(Middle - weapon.Quality * QualityToAim, MinTimeToAim, MaxTimeToAim);
        return weapon;
    }
}
