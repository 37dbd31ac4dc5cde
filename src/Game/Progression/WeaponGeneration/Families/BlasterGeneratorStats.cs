/*
 * Sets consumption from the reverse of the ammunition ratio, so a ratio of 0.8 starts at share 0.2
 * and rapid blasters pay less per bolt.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Generates blasters, which pay energy for each bolt.</summary>
public sealed class BlasterGeneratorStats : EnergyGeneratorStats
{
    /// <summary>
    /// Cheapest bolt over longest delay.
    /// </summary>
    public float MinEnergyConsumptionPerSecond => MinEnergyConsumption / MaxDelayBetweenShots;
    public float MaxEnergyConsumptionPerSecond => MaxEnergyConsumption / MinDelayBetweenShots;

    protected override WeaponStats Specialise(WeaponStats common)
    {
        var weapon = WithConsumption(common, 1 - common.AmmoToAccuracyRatio);
        weapon.HasTacticalReload = false;
        return weapon;
    }
}
