/*
 * Scales the consumption of each mounted energy weapon of the chosen type. Perks compound: two of
 * 10 percent leave 0.9 * 0.9 = 0.81 of the draw, not 0.8.
 */
namespace Cinderframe.Game.Progression;

/// <summary>One type of energy weapon draws so many percent less.</summary>
public sealed class EnergyConsumptionUpgrade : Upgrade
{
    public required WeaponType weaponType { get; init; }
    public required float energyConsumptionBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        foreach (var weapon in robot.Weapons<EnergyWeaponStats>(weaponType))
            weapon.EnergyConsumption *= 1 - Share(energyConsumptionBonus);
    }

    public override string GetDescription() => Describe(energyConsumptionBonus);
}
