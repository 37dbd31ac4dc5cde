namespace Cinderframe.Workbench;

/// <summary>The robot that a sensible player would build from what the profile owns.</summary>
public sealed record Loadout(BodyStats Body, ChassisStats Chassis, WeaponStats?[] Weapons, ActiveModuleType[] Modules)
{
    /// <summary>A new weapon must add this much to the robot's fire before it is worth its price.</summary>
    private const float WorthwhileGain = 1.08f;

    /// <summary>Each further weapon on the same reserve counts this much less: the reserve runs dry sooner.</summary>
    private const float SharedReserve = 0.75f;

    private const int LastGoldLevel = 3;
    private const float GainPerLevel = 1.12f;
    private const float GainPerModifier = 1.04f;

    private static readonly ActiveModuleType[] FavouriteModules =
    [
        ActiveModuleType.Repairer_2, ActiveModuleType.Repairer_1, ActiveModuleType.Invulnerability_2, ActiveModuleType.Rockets_2,
        ActiveModuleType.Invulnerability_1, ActiveModuleType.Rockets_1,
    ];

    private float Fire => Weapons.Select((weapon, mount) => weapon is null ? 0 : Worth(weapon, Weapons[..mount])).Sum();
    private float Staying => Toughness(Body) + Toughness(Chassis) + Body.ShieldStats.MaxShield;

    public static Loadout Best() => Best(PlayerDataHolder.Instance.WeaponsInventory);

    public static WeaponStats? WorthBuying(IEnumerable<WeaponStats> offers)
    {
        float FireWith(WeaponStats offer) => Best([.. PlayerDataHolder.Instance.WeaponsInventory, offer]).Fire;
        return offers.MaxBy(FireWith) is { } best && FireWith(best) > Best().Fire * WorthwhileGain ? best : null;
    }

    /// <summary>Its damage a second, with credit for the levels that gold can still buy and for its modifiers.</summary>
    public static float Promise(WeaponStats weapon) =>
        weapon.DPS * MathF.Pow(GainPerLevel, Math.Max(0, LastGoldLevel - weapon.Level))
        * MathF.Pow(GainPerModifier, weapon.Modifiers?.Length ?? 0);

    private static Loadout Best(List<WeaponStats> owned)
    {
        var unlocker = Unlocker.Instance;
        var chassis = unlocker.GetAvailableChassis().OrderBy(part => Toughness(part) * MathF.Sqrt(part.MoveSpeed)).Last();
        var modules = FavouriteModules.Intersect(unlocker.GetAvailableModules()).ToList();
        return unlocker.GetAvailableBodies()
            .Select(body => new Loadout(
                body, chassis, Arm(body, owned),
                [.. Enumerable.Range(0, body.ActiveModulesCount).Select(modules.ElementAtOrDefault)]))
            .OrderBy(loadout => loadout.Fire * loadout.Staying)
            .Last();
    }

    private static WeaponStats?[] Arm(BodyStats body, List<WeaponStats> owned)
    {
        var weapons = new WeaponStats?[body.Mounts.Count];

        // The mounts that take few kinds of weapon choose first.
        foreach (var (mount, accepted) in body.Mounts.Index().OrderBy(entry => BitOperations.PopCount((uint)entry.Item)))
        {
            var fitting = owned.Where(weapon => accepted.HasFlag(weapon.DamageType) && !weapons.Contains(weapon));
            weapons[mount] = fitting.MaxBy(weapon => Worth(weapon, weapons));
        }

        return weapons;
    }

    private static float Worth(WeaponStats weapon, WeaponStats?[] others) =>
        Promise(weapon) * MathF.Pow(SharedReserve, others.Count(other => other?.DamageType == weapon.DamageType));

    private static float Toughness(VitalityStats part) => part.HP / (1 - part.Armor / 100f);
}
