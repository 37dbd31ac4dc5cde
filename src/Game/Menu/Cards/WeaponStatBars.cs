/*
 * Turns one weapon and the generator ranges of its type into the bars of its card. List matches
 * the runtime types of the two and picks the bars and their order. The properties build bars from
 * the base types, while Energy and TimeToAim take the narrower types that List has matched. A
 * StatBar takes its term, value, worst end and best end in that order, so a stat that is better
 * when low passes its maximum as the worst.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Which bars the card of each type of weapon has.</summary>
public sealed class WeaponStatBars(WeaponStats weapon, GeneratorStats ranges)
{
    private const string AccuracyTerm = "GameScene/Accuracy";
    private const string SpeedTerm = "AttackSpeed";

    private static readonly StatBar FullAccuracy = new(AccuracyTerm, 100, 0, 100);

    /// <summary>
    /// The reciprocal makes a rate of the delay: 0.25 between shots gives 4.
    /// </summary>
    private StatBar AttackSpeed => new(SpeedTerm, 1 / weapon.DelayBetweenShots, ranges.MinAttackSpeed, ranges.MaxAttackSpeed);
    /// <summary>
    /// Inverting swaps the ends, as the longest reload is the slowest pace: reload times of 2 to 4
    /// give a bar from 0.25 to 0.5.
    /// </summary>
    private StatBar ReloadPace => new(SpeedTerm, 1 / weapon.ReloadTime, 1 / ranges.MaxReloadTime, 1 / ranges.MinReloadTime);
    private StatBar Reload => new("ReloadTime", weapon.ReloadTime, ranges.MaxReloadTime, ranges.MinReloadTime);

    private StatBar Magazine =>
        new("MagazineCapacity", weapon.MagazineCapacity, ranges.MinMagazineCapacity, ranges.MaxMagazineCapacity);

    /// <summary>
    /// Taking the scatter from 100 makes the widest angle the worst: angles of 5 to 20 give a bar
    /// from 80 to 95.
    /// </summary>
    private StatBar Accuracy =>
        new(AccuracyTerm, 100 - weapon.MaxAngleOfScatter, 100 - ranges.Max_MaxAngleOfScatter, 100 - ranges.Min_MaxAngleOfScatter);

    private StatBar ProjectileSpeed =>
        new("MainMenu/ProjecileSpeed", weapon.ProjecileSpeed, ranges.MinProjecileSpeed, ranges.MaxProjecileSpeed);

    /// <summary>
    /// The first matching arm wins, and both weapon and ranges have to fit it, or the pair falls
    /// through to the last one. VoleyAimRocketGeneratorStats also passes as
    /// AimRocketGeneratorStats, so its arm must stay above the broader one.
    /// </summary>
    public StatBar[] List() => (weapon, ranges) switch
    {
        (ParticlesCanonStats w, ParticleCanonGeneratorStats g) =>
        [
            new("MainMenu/TimeToEMPAffect", w.TimeToEMPAffect, g.MaxTimeToEMPAffect, g.MinTimeToEMPAffect),
            new("MainMenu/EMPTime", w.EMPTime, g.MinEMPTime, g.MaxEMPTime),
            Energy(w, g),
        ],
        (EnergyWeaponStats w, LaserGeneratorStats g) => [FullAccuracy, Energy(w, g)],
        (EnergyWeaponStats w, BlasterGeneratorStats g) => [AttackSpeed, Accuracy, Energy(w, g), ProjectileSpeed],
        (AimRocketWeaponStats w, VoleyAimRocketGeneratorStats g) => [AttackSpeed, Magazine, Reload, TimeToAim(w, g)],
        (AimRocketWeaponStats w, AimRocketGeneratorStats g) => [AttackSpeed, FullAccuracy, Magazine, Reload, TimeToAim(w, g)],
        (RocketWeaponStats { WeaponType: WeaponType.StreamRocket_1 } w, StreamRocketGeneratorStats g) =>
            [AttackSpeed, Accuracy, Magazine, Reload, new("MainMenu/AOE", w.AOE, g.MinAOERadius, g.MaxAOERadius)],
        (ShotgunWeaponStats w, ShotgunGeneratorStats g) =>
        [
            AttackSpeed, Accuracy, Magazine, Reload,
            new("MainMenu/PelletsPerShot", w.PelletsPerShot, g.MinPelletsPerShot, g.MaxPelletsPerShot),
        ],
        (GatlingWeaponStats w, GatlingGeneratrStats g) =>
        [
            AttackSpeed, Accuracy,
            new("MainMenu/TimeToWindUp", w.TimeToWindUp, g.MaxTimeToWindUp, g.MinTimeToWindUp),
            FreeShot(worst: 0),
        ],
        (HeavyKineticWeaponStats, _) => [ReloadPace, Accuracy, FreeShot(ranges.MinChanceForFreeShot)],
        _ => [AttackSpeed, Accuracy, Magazine, Reload],
    };

    /// <summary>
    /// Chances are held as fractions and shown as percent, so 0.15 becomes 15; worst is a fraction
    /// too.
    /// </summary>
    private StatBar FreeShot(float worst) =>
        new("MainMenu/ChanceForFreeShot", 100 * weapon.ChanceToFreeShot, 100 * worst, 100 * ranges.MaxChanceForFreeShot);

    private static StatBar Energy(EnergyWeaponStats energy, EnergyGeneratorStats limits) =>
        new("MainMenu/EnergyConsumption", energy.EnergyConsumption, limits.MaxEnergyConsumption, limits.MinEnergyConsumption);

    private static StatBar TimeToAim(AimRocketWeaponStats homing, AimRocketGeneratorStats limits) =>
        new("MainMenu/TimeToAim", homing.TimeToAim, limits.MaxTimeToAim, limits.MinTimeToAim);
}
