/*
 * Answers lookups of part and perk data, and creates the node trees that show the parts. Bodies,
 * chassis and upgrades are found through Named by asset Id, modules by their own Name or type.
 * These lookups walk a list from the front, so of two entries with the same key the first wins. A
 * caller resolves a body or chassis to its stats first and then passes them to the matching
 * Instantiate method. A weapon goes from type and level to a node in one call.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The catalogue of every part and perk that a player can own. A lookup that misses returns null.</summary>
public sealed class PartsHolder : AssetSingleton<PartsHolder>
{
    public required List<BodyStats> Bodies { get; init; }
    public required List<ChassisStats> Chassis { get; init; }
    public required List<WeaponVisualContainer> weapons { get; init; }
    public required List<PassiveBodyModule> passiveBodyModules { get; init; }
    public required List<ActiveBodyModule> ActiveBodyModules { get; init; }
    /// <summary>
    /// May be left out, unlike the other lists; GetUpgrade then finds nothing and returns null.
    /// </summary>
    public List<Upgrade> Upgrades { get; init; } = [];

    // The two ends of each of the hangar's stat bars.
    public float MinPossibleBodyScatter { get; init; }
    public float MaxPossibleBodyScatter { get; init; }
    public float MinPossibleRotationSpeed { get; init; }
    public float MaxPossibleRotationSpeed { get; init; }
    public float MinPossibleBodyHP { get; init; }
    public float MaxPossibleBodyHP { get; init; }
    public float MinPossibleBodyArmor { get; init; }
    public float MaxPossibleBodyArmor { get; init; }
    public float MinPossibleChassisHP { get; init; }
    public float MaxPossibleChassisHP { get; init; }
    public float MinPossibleChassisArmor { get; init; }
    public float MaxPossibleChassisArmor { get; init; }
    public float MinPossibleShield { get; init; }
    public float MaxPossibleShield { get; init; }
    public float MinPossibleMoveSpeed { get; init; }
    public float MaxPossibleMoveSpeed { get; init; }
    public float MinPossibleChassisScatter { get; init; }
    public float MaxPossibleChassisScatter { get; init; }
    public float MinPossibleChassisDashes { get; init; }
    public float MaxPossibleChassisDashes { get; init; }
    public float MinPossibleChassisDashLength { get; init; }
    public float MaxPossibleChassisDashLength { get; init; }
    public float MinPossibleChassisDashCd { get; init; }
    public float MaxPossibleChassisDashCd { get; init; }

    public BodyStats? GetBody(string bodyName) => Named(Bodies, bodyName);

    public ChassisStats? GetChassis(string name) => Named(Chassis, name);

    public Upgrade? GetUpgrade(string upgradeName) => Named(Upgrades, upgradeName);

    /// <summary>
    /// Compares the module's own Name, not the asset Id that Named goes by.
    /// </summary>
    public PassiveBodyModule? GetPassiveBodyModule(string moduleName) =>
        passiveBodyModules.Find(module => module.Name == moduleName);

    public ActiveBodyModule? GetActiveModuleBody(ActiveModuleType activeModuleType) =>
        ActiveBodyModules.Find(module => module.ModuleType == activeModuleType);

    /// <summary>
    /// Takes stats, not a name, so the caller must deal with a null from GetChassis before it comes
    /// here.
    /// </summary>
    public Node InstantiateChassis(ChassisStats stats, Node parent) => stats.PrefabAddress.Create(parent);

    public Node InstantiateBody(BodyStats stats, Node parent) => stats.PrefabAdress.Create(parent);

    /// <summary>
    /// Throws when no entry covers both the type and the level, where the lookups above would
    /// return null. A new weapon level therefore needs an entry before anything may mount it.
    /// </summary>
    public Node InstantiateWeapon(WeaponType weaponType, byte level, Node parent)
    {
        // Both conditions must hold in the same entry: one with levels 1, 2 and 3 serves level 2
        // of its own type only, and level 4 needs another entry.
        var container = weapons.Find(entry => entry.WeaponType == weaponType && entry.Levels.Contains(level));
        return container?.PrefabAdress.Create(parent) ?? throw new InvalidOperationException("No such weapon!");
    }

    /// <summary>
    /// The constraint to DataAsset is what gives Id to compare. The match is exact, so a difference
    /// in case is a miss.
    /// </summary>
    private static T? Named<T>(List<T> assets, string name) where T : DataAsset => assets.Find(asset => asset.Id == name);

    /// <summary>The damage types that suit one body.</summary>
    public sealed record BodyWeaponTypes(BodyType BodyType, List<DamageType> AllowedDamageType);

    /// <summary>The template that shows some levels of one type of weapon.</summary>
    public sealed class WeaponVisualContainer
    {
        /// <summary>
        /// Levels listed here share one look. A level repeated in a later entry of the same type
        /// has no effect, because the search stops at the first match.
        /// </summary>
        public required List<byte> Levels { get; init; }
        public required WeaponType WeaponType { get; init; }
        public required Template PrefabAdress { get; init; }
    }
}
