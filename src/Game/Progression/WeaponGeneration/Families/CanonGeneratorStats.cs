/*
 * Makes the reload time the pace of fire, then recalculates what depends on it.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Generates heavy guns that reload after every shot.</summary>
public sealed class CanonGeneratorStats : GeneratorStats
{
    protected override WeaponStats Specialise(WeaponStats common)
    {
        var weapon = CopyAs<HeavyKineticWeaponStats>(common);
        weapon.DelayBetweenShots = weapon.ReloadTime;
        weapon.HasTacticalReload = false;
        // Damage and jam chance were worked out from the old delay, so both are generated again.
        GenerateDamage(weapon, weapon.Price, weapon.PartManufacturer);
        GenerateMalfunction(weapon, weapon.PartManufacturer);
        return weapon;
    }
}
