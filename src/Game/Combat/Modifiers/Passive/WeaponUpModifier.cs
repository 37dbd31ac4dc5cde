namespace Cinderframe.Game.Combat;

/// <summary>A modifier that improves the records of mounted weapons when the robot is assembled.</summary>
[Serializable]
public abstract class WeaponUpModifier : WeaponModifier
{
    public ModTarget Target;
    public DamageType DamageType;
    public WeaponType WeaponType;

    protected WeaponUpModifier(ModTarget target, DamageType damageType, WeaponType weaponType)
    {
        Target = target;
        DamageType = damageType;
        WeaponType = weaponType;
    }

    /// <summary>Which of the mounted weapons the bonus reaches.</summary>
    public enum ModTarget
    {
        All = 0,
        Myself = 1,
        DamageType = 2,
        WeaponType = 4,
    }

    /// <summary>The mounted records that a bonus for all, for a damage type or for a weapon type reaches.</summary>
    protected IEnumerable<WeaponStats> Matching(IEnumerable<WeaponStats?> mounted) => mounted.OfType<WeaponStats>()
        .Where(stats => Target switch
        {
            ModTarget.All => true,
            ModTarget.DamageType => stats.DamageType == DamageType,
            ModTarget.WeaponType => stats.WeaponType == WeaponType,
            _ => false,
        });

    protected string DescribeByTarget(float bonus) => Target switch
    {
        ModTarget.All => Describe("all_Desc", Percent(bonus)),
        ModTarget.Myself => Describe("itself_Desc", Percent(bonus)),
        ModTarget.DamageType => Describe("type_Desc", Terms.Get($"{DamageType}Weapons"), Percent(bonus)),
        ModTarget.WeaponType => Describe("type_Desc", $"[63ddd8]{Terms.Get($"MainMenu/{WeaponType}")}[-]", Percent(bonus)),
        _ => NoDescription,
    };
}
