/*
 * Builds the bonus in steps: a weighted draw picks its kind, a second draw the target it reaches,
 * and for an odd modifier a third may pick a damage or weapon type other than the weapon's own.
 * Generate then turns the percentage for that kind into a fraction and shrinks it by the target's
 * divisor. The order matters, because the kind limits which targets and types may be drawn.
 */
using static Cinderframe.Game.Combat.WeaponUpModifier;

namespace Cinderframe.Game.Progression;

/// <summary>The recipe for a bonus to mounted weapons. The more of them it reaches, the smaller it is.</summary>
public sealed class WeaponUpGeneratorSettings : ModifierGeneratorSettings
{
    /// <summary>
    /// The order must match the arguments of WeightedDraw.Index in GetModType, whose result is cast
    /// to this type.
    /// </summary>
    private enum ModType
    {
        DamageUp,
        AmmoUp,
        AttackSpeedUp,
        ReloadUp,
    }

    public int DamageUpProbability { get; init; }
    public int AmmoUpProbability { get; init; }
    public int ReloadSpeedUpProbability { get; init; }
    public int AttackSpeedUpProbability { get; init; }
    public required Vector2 DamageUpPercentage { get; init; }
    public required Vector2 AmmoUpPercentage { get; init; }
    public required Vector2 ReloadSpeedUpPercentage { get; init; }
    public required Vector2 AttackSpeedUpPercentage { get; init; }
    public float MySelfMod { get; init; } = 1;
    public float AllMod { get; init; } = 3.5f;
    public float DamageTypeMod { get; init; } = 2;
    public float WeaponTypeMod { get; init; } = 1.5f;

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd)
    {
        var kind = GetModType(stats, isOdd);
        var target = GetModTarget(kind, stats);
        // These two defaults are passed to the modifier even when the target uses neither. At most
        // one of them is replaced below, the one that the target names.
        var damageType = DamageType.Acid;
        var weaponType = WeaponType.Blaster_1;
        if (target == ModTarget.DamageType)
            damageType = isOdd ? OtherDamageType(kind, stats) : stats.DamageType;
        else if (target == ModTarget.WeaponType)
            weaponType = isOdd ? OtherWeaponType(kind, stats) : stats.WeaponType;
        return Generate(kind, target, damageType, weaponType, stats);
    }

    /// <summary>Whether the weapon itself gains from a bonus of that kind.</summary>
    private static bool Benefits(ModType kind, WeaponStats stats) => kind switch
    {
        ModType.AttackSpeedUp => !stats.WeaponType.IsBeam,
        ModType.ReloadUp => stats.WeaponType != WeaponType.Gatling_1 && stats.DamageType != DamageType.HeavyKinetic,
        _ => true,
    };

    /// <summary>
    /// An ammo bonus reaches either all weapons or one damage type. For the other kinds the weapon
    /// itself is a target only if it would gain from the bonus.
    /// </summary>
    private static ModTarget GetModTarget(ModType kind, WeaponStats stats) => kind == ModType.AmmoUp
        ? AnyOf([ModTarget.All, ModTarget.DamageType])
        : AnyOf(Enum.GetValues<ModTarget>().Where(target => target != ModTarget.Myself || Benefits(kind, stats)));

    private static DamageType OtherDamageType(ModType kind, WeaponStats stats) =>
        AnyOf(AmmoTypes.Where(type => type != stats.DamageType && (kind != ModType.ReloadUp || type != DamageType.HeavyKinetic)));

    private static WeaponType OtherWeaponType(ModType kind, WeaponStats stats) => AnyOf(Enum.GetValues<WeaponType>()
        .Where(type => type != stats.WeaponType && type.IsOwnable)
        .Where(type => kind != ModType.AttackSpeedUp || !(type.IsBeam || type == WeaponType.Blaster_1)));

    /// <summary>
    /// A weight of 0 takes a kind out of the draw when the weapon can't gain from it. An odd
    /// modifier keeps the weight, since its typed targets are other types than the weapon's own. If
    /// no weight is left, the draw falls back to DamageUp.
    /// </summary>
    private ModType GetModType(WeaponStats stats, bool isOdd) => (ModType)WeightedDraw.Index(
        DamageUpProbability,
        AmmoUpProbability,
        isOdd || Benefits(ModType.AttackSpeedUp, stats) ? AttackSpeedUpProbability : 0,
        isOdd || Benefits(ModType.ReloadUp, stats) ? ReloadSpeedUpProbability : 0);

    private WeaponModifier Generate(
        ModType kind, ModTarget target, DamageType damageType, WeaponType weaponType, WeaponStats stats)
    {
        // With the default divisors a fraction of 0.21 stays 0.21 for the weapon itself, and
        // becomes 0.14 for a weapon type, 0.105 for a damage type and 0.06 for all.
        var divisor = target switch
        {
            ModTarget.Myself => MySelfMod,
            ModTarget.DamageType => DamageTypeMod,
            ModTarget.WeaponType => WeaponTypeMod,
            _ => AllMod,
        };
        return kind switch
        {
            ModType.AmmoUp => new AmmoUpModifier(target, damageType, weaponType, Bonus(AmmoUpPercentage)),
            ModType.AttackSpeedUp => new AttackSpeedUpModifier(target, damageType, weaponType, Bonus(AttackSpeedUpPercentage)),
            ModType.ReloadUp => new ReloadUpModifier(target, damageType, weaponType, Bonus(ReloadSpeedUpPercentage)),
            _ => new DamageUpModifier(target, damageType, weaponType, Bonus(DamageUpPercentage)),
        };

        float Bonus(Vector2 percentRange) => ByQuality(stats, percentRange) / PerCent / divisor;
    }
}
