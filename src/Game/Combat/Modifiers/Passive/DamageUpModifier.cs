/*
 * Scales Damage in place, on the owner's record or on the mounted records that Matching selects.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Raises the damage of mounted weapons.</summary>
[Serializable]
public sealed class DamageUpModifier : WeaponUpModifier
{
    public float DamageBonus;

    public DamageUpModifier(ModTarget target, DamageType damageType, WeaponType weaponType, float bonus)
        : base(target, damageType, weaponType)
    {
        DamageBonus = bonus;
    }

    public void CalculateBonuses(IEnumerable<WeaponStats?> mounted, WeaponStats owner)
    {
        // Factors compound: two bonuses of 0.2 turn 100 into 144, so running this twice on the
        // same records counts the bonus twice.
        foreach (var stats in Target == ModTarget.Myself ? [owner] : Matching(mounted))
            stats.Damage *= 1 + DamageBonus;
    }

    public override string GetDescription() => DescribeByTarget(DamageBonus);
}
