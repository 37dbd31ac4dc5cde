/*
 * Turns a module's percentages into absolute extras for a robot's ammunition and mounts, and words
 * them for the menu. CalculatePassiveStats does both kinds of bonus and leaves the ammunition to
 * CacluclateAmmoBonuses, which can also be called alone. Results are added to the caller's
 * collections, never reset, so the caller must start them from a known state.
 */
namespace Cinderframe.Game.Robots;

/// <summary>A bonus to ammunition or damage that is built into a body.</summary>
public sealed class PassiveBodyModule : VitalityStats
{
    private const string EveryDamageType = "All";

    /// <summary>
    /// Single types to test against BonusTo, so that one ammunition bonus can cover several of them
    /// at once.
    /// </summary>
    private static readonly DamageType[] AmmoTypes =
        [DamageType.Energy, DamageType.HeavyKinetic, DamageType.LightKinetic, DamageType.Missiles, DamageType.Rocket];

    public required string Name { get; init; }
    public List<WeaponBonus> weaponsAmmoBonus { get; init; } = [];

    /// <summary>An entry counts only for the one damage type it equals. The first is the one described.</summary>
    public List<WeaponBonus> weaponsDamageBonus { get; init; } = [];

    public void CalculatePassiveStats(
        Dictionary<DamageType, WeaponAmmo> playerAmmo,
        WeaponStats?[] weaponStats,
        Dictionary<DamageType, float> playerAmmoBonus,
        float[] weaponDamageBonus)
    {
        CacluclateAmmoBonuses(playerAmmo, playerAmmoBonus);
        foreach (var bonus in weaponsDamageBonus)
        {
            // The two arrays run in parallel by mount, so the bonus array must be at least as long
            // as the other. Empty mounts are skipped; a weapon of 200 damage with 15 percent adds
            // 30.
            for (var mount = 0; mount < weaponStats.Length; mount++)
            {
                if (weaponStats[mount] is { } weapon && weapon.DamageType == bonus.BonusTo)
                    weaponDamageBonus[mount] += weapon.Damage * bonus.Percent / 100;
            }
        }
    }

    public void CacluclateAmmoBonuses(
        Dictionary<DamageType, WeaponAmmo> playerAmmo, Dictionary<DamageType, float> playerAmmoBonus)
    {
        foreach (var bonus in weaponsAmmoBonus)
        {
            foreach (var type in AmmoTypes.Where(type => bonus.BonusTo.HasFlag(type)))
            {
                // Both dictionaries need an entry for each type the bonus covers, or the indexer
                // throws.
                var extra = playerAmmo[type].MaxAmmo * bonus.Percent / 100;
                // Energy keeps its fraction, while other types gain whole rounds: 7.5 becomes 7.
                // The cut is made per bonus, so two such bonuses give 14, not 15.
                playerAmmoBonus[type] += type == DamageType.Energy ? extra : MathF.Truncate(extra);
            }
        }
    }

    /// <summary>
    /// Damage takes precedence over ammunition, and a module with neither gives an empty text.
    /// </summary>
    public string GetDesc()
    {
        if (weaponsDamageBonus.Count > 0)
            return Describe("MainMenu/PassiveWeaponsDamage", weaponsDamageBonus[0]);

        return weaponsAmmoBonus.Count > 0 ? Describe("MainMenu/PassiveWeaponsAmmo", weaponsAmmoBonus[0]) : "";
    }

    private static string Describe(string term, WeaponBonus bonus)
    {
        var name = PartSelector.GetSpriteForDamageType(bonus.BonusTo);
        // The case for all types has a term of its own, with no type name to fill in.
        var text = name == EveryDamageType
            ? Terms.Get(term + EveryDamageType)
            : Terms.Get(term).Replace("%value2%", Terms.Get("MainMenu/Passive" + name));
        return text.Replace("%value1%", bonus.Percent.ToString());
    }
}
