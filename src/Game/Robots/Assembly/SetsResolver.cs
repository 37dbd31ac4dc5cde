/*
 * Matches parts against set conditions through static checks that share no state. An empty
 * condition string accepts any manufacturer, while weapons are paired off one to one, so that one
 * weapon cannot satisfy two conditions.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Tests parts against the conditions of a set. No set grants a bonus.</summary>
public sealed class SetsResolver : DataAsset
{
    public List<SetConditions> sets { get; init; } = [];

    public static bool CheckManufacturer(string condition, Manufacturer manufacturer) =>
        condition == "" || condition == manufacturer.ToString();

    /// <summary>Whether every condition finds a weapon of its own.</summary>
    public static bool CheckWeaponConditions(WeaponCondition[] conditions, WeaponStats?[] weapons)
    {
        var unclaimed = weapons.ToList();
        foreach (var condition in conditions)
        {
            // The first fitting weapon is claimed for good, with no second try. Conditions that
            // name a type therefore have to come first, or an untyped one could take the only
            // weapon that fits them.
            var index = unclaimed.FindIndex(condition.IsMetBy);
            if (index < 0)
                return false;

            unclaimed.RemoveAt(index);
        }

        return true;
    }

    public bool CheckConditions(WeaponStats?[] weapons, Manufacturer body, Manufacturer chassis, Manufacturer[] modules) => false;

    public void CalculateSetBonuses(
        WeaponStats?[] weapons,
        Manufacturer body,
        Manufacturer chassis,
        Manufacturer[] modules,
        Dictionary<DamageType, WeaponAmmo> playerAmmo,
        Target target,
        ActiveModuleData[] activeModules)
    {
    }
}
