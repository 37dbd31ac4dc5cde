namespace Cinderframe.Game.Progression;

/// <summary>Generates beams, whose damage and consumption are per second.</summary>
public class LaserGeneratorStats : EnergyGeneratorStats
{
    protected override WeaponStats Specialise(WeaponStats common) => WithConsumption(common, Middle);

    protected override void GenerateDamage(WeaponStats weapon, int price, Manufacturer manufacturer) =>
        weapon.Damage = DpsFor(price, manufacturer) * QualityFactor(weapon);
}
