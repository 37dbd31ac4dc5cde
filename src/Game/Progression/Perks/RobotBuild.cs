namespace Cinderframe.Game.Progression;

/// <summary>The numbers of a robot under assembly, which the owned perks change one after another.</summary>
public sealed class RobotBuild
{
    /// <summary>Copies of the mounted weapons' records; null for an empty mount.</summary>
    public required WeaponStats?[] weaponStats { get; init; }

    public required Dictionary<DamageType, WeaponAmmo> playerAmmo { get; init; }
    public required Target target { get; init; }
    public required IReadOnlyList<ActiveModuleData> activeModules { get; init; }

    /// <summary>Health (x) and armour (y) of the body, the chassis and the passive modules.</summary>
    public required Vector2 initialHpAndArmor { get; init; }

    public Vector2 hpAndArmorBonus { get; set; }
    public required PlayerController playerController { get; init; }
    public required ShieldStats shieldStats { get; init; }

    public IEnumerable<T> Weapons<T>(params WeaponType[] types) where T : WeaponStats =>
        weaponStats.OfType<T>().Where(weapon => types.Contains(weapon.WeaponType));
}
