/*
 * Adds a blast radius to the common record; lock-on launchers build on the result.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Generates launchers of unguided rockets and missiles.</summary>
public class StreamRocketGeneratorStats : GeneratorStats
{
    public required float MinAOERadius { get; init; }
    public required float MaxAOERadius { get; init; }

    protected override WeaponStats Specialise(WeaponStats common)
    {
        var weapon = CopyAs<RocketWeaponStats>(common);
        // Neither quality nor ratio influences this draw.
        weapon.AOE = Rng.Range(MinAOERadius, MaxAOERadius);
        return weapon;
    }
}
