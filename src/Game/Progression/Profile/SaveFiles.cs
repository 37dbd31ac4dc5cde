/*
 * Pairs each part of the profile with its file name, its type and a check that SaveFile runs on
 * what it has read. A graph that fails its check is treated like an unreadable file: it is set
 * aside and Read returns null, so the loader falls back to a default.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The seven files of a profile, and what each must hold to be believed.</summary>
public static class SaveFiles
{
    /// <summary>
    /// Absent from Names, yet deleted along with them.
    /// </summary>
    private const string RetiredDropChances = "DropChancesSave";

    public static SaveFile<PlayersRobot> Robot { get; } = new("RobotSave", IsSound);
    public static SaveFile<List<WeaponStats>> Weapons { get; } = new("WeaponsSave", weapons => weapons.All(IsSound));
    public static SaveFile<List<string>> Upgrades { get; } = new("UpgradesSave", HasNoGaps);
    public static SaveFile<Dictionary<DamageType, WeaponAmmo>> Ammo { get; } = new("AmmoSave", IsSound);
    public static SaveFile<PlayersCurrency> Currency { get; } = new("CurrencySave", _ => true);
    public static SaveFile<List<string>> Dialogues { get; } = new("DialoguesSave", HasNoGaps);
    public static SaveFile<List<Pair<PartTypes, string>>> NewParts { get; } = new("NewPartsSave", HasNoGaps);

    /// <summary>
    /// Must stay below the properties it reads, since static initialisers run in textual order and
    /// Robot would still be null above them.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        [Robot.Name, Weapons.Name, Upgrades.Name, Ammo.Name, Currency.Name, Dialogues.Name, NewParts.Name];

    public static void DeleteAll()
    {
        foreach (var name in Names.Append(RetiredDropChances))
            World.Current.Files.Delete(name);
    }

    private static bool HasNoGaps<T>(List<T> list) => list.TrueForAll(item => item is not null);

    /// <summary>
    /// Looks for nulls only. Unknown part names are replaced later by the getters of PlayersRobot,
    /// and unknown weapon ids by RepairMounts.
    /// </summary>
    private static bool IsSound(PlayersRobot robot) =>
        robot is { ChassisName: not null, BodyName: not null, WeaponsIndexes: not null, ActiveModulesIndexes: not null };

    /// <summary>
    /// The record's class must fit its WeaponType, and a level of 0 is refused because
    /// WeaponUpgradeCostMult would then read index -1.
    /// </summary>
    private static bool IsSound(WeaponStats? weapon) =>
        weapon is { Level: >= 1 and <= WeaponStats.MaxLevel }
        && WeaponGenerator.BlankRecord(weapon.WeaponType).GetType().IsInstanceOfType(weapon)
        && AmmoReserves.All.Contains(weapon.DamageType);

    /// <summary>
    /// Equal counts rule out extra types, and the second test rules out missing ones, whose null
    /// fails the pattern.
    /// </summary>
    private static bool IsSound(Dictionary<DamageType, WeaponAmmo> ammo) =>
        ammo.Count == AmmoReserves.All.Count
        && AmmoReserves.All.All(type => ammo.GetValueOrDefault(type) is { MaxAmmo: >= 0, AmmoLeft: >= 0 });
}
