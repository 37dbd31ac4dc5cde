/*
 * Extends the beam record, with its consumption already set, by the two times that govern the
 * disabling effect.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Generates beams that disable their target.</summary>
public sealed class ParticleCanonGeneratorStats : LaserGeneratorStats
{
    public required float MinTimeToEMPAffect { get; init; }
    public required float MaxTimeToEMPAffect { get; init; }
    public required float MinEMPTime { get; init; }
    public required float MaxEMPTime { get; init; }
    public float QualityToEmp { get; init; }

    protected override WeaponStats Specialise(WeaponStats common)
    {
        var weapon = CopyAs<ParticlesCanonStats>(base.Specialise(common));
        // The signs differ on purpose of effect: better quality shortens the time until the effect
        // sets in and lengthens the effect itself.
        weapon.TimeToEMPAffect = Draw(Middle - weapon.Quality * QualityToEmp, MinTimeToEMPAffect, MaxTimeToEMPAffect);
        weapon.EMPTime = Draw(Middle + weapon.Quality * QualityToEmp, MinEMPTime, MaxEMPTime);
        return weapon;
    }
}
