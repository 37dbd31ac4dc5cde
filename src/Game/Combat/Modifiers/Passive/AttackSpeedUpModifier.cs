namespace Cinderframe.Game.Combat;

/// <summary>Raises the rate of fire of mounted weapons.</summary>
[Serializable]
public sealed class AttackSpeedUpModifier : WeaponUpModifier
{
    public float AttackSpeedBonus;

    public AttackSpeedUpModifier(ModTarget target, DamageType damageType, WeaponType weaponType, float bonus)
        : base(target, damageType, weaponType)
    {
        AttackSpeedBonus = bonus;
    }

    public void CalculateBonuses(IEnumerable<WeaponStats?> mounted, WeaponStats owner)
    {
        if (Target == ModTarget.Myself)
            ApplyAttackSpeed(owner, isHeavyKinetic: false);
        foreach (var stats in Matching(mounted).Where(stats => !stats.WeaponType.IsBeam))
            ApplyAttackSpeed(stats, stats.DamageType == DamageType.HeavyKinetic);
    }

    /// <summary>A heavy gun reloads after every shot, so its reload is what sets its pace.</summary>
    public void ApplyAttackSpeed(WeaponStats stats, bool isHeavyKinetic)
    {
        if (isHeavyKinetic)
            stats.ReloadTime /= 1 + AttackSpeedBonus;
        else
            stats.DelayBetweenShots /= 1 + AttackSpeedBonus;
    }

    public override string GetDescription() => DescribeByTarget(AttackSpeedBonus);
}
