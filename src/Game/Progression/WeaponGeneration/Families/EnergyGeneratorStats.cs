/*
 * Gives beams and blasters their shared energy step; each family passes the share to start from.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Generates weapons that draw on the energy reserve.</summary>
public abstract class EnergyGeneratorStats : GeneratorStats
{
    public required float MinEnergyConsumption { get; init; }
    public required float MaxEnergyConsumption { get; init; }
    public float QualityToEnergyConsumption { get; init; } = 0.3f;

    protected EnergyWeaponStats WithConsumption(WeaponStats common, float share)
    {
        var weapon = CopyAs<EnergyWeaponStats>(common);
        // Quality saves energy: share 0.5 at quality 1 and factor 0.3 becomes 0.2.
        weapon.EnergyConsumption =
            Draw(share - weapon.Quality * QualityToEnergyConsumption, MinEnergyConsumption, MaxEnergyConsumption);
        // Applied after the draw, so the result may fall below MinEnergyConsumption.
        if (weapon.PartManufacturer == Manufacturer.hitech)
            weapon.EnergyConsumption *= BaseWeaponStats.Hitech_ConsumptionMul;
        return weapon;
    }
}
