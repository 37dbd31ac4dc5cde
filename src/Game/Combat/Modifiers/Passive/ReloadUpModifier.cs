/*
 * Multiplies reload and recharge times in place by one minus the bonus, along three paths: the
 * owner, a reserve and the matching mounted weapons.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Shortens the reloads of mounted weapons, or the recharge of the energy store.</summary>
[Serializable]
public sealed class ReloadUpModifier : WeaponUpModifier
{
    public float ReloadBonus;

    public ReloadUpModifier(ModTarget target, DamageType damageType, WeaponType weaponType, float bonus)
        : base(target, damageType, weaponType)
    {
        ReloadBonus = bonus;
    }

    public void CalculateBonuses(
        IEnumerable<WeaponStats?> mounted, WeaponStats owner, IReadOnlyDictionary<DamageType, WeaponAmmo> ammo)
    {
        // Matching yields nothing for Myself, so the owner is shortened just once, and without the
        // HasMagazine filter.
        if (Target == ModTarget.Myself)
            owner.ReloadTime *= 1 - ReloadBonus;

        var reachesReserve = Target == ModTarget.All || (Target == ModTarget.DamageType && DamageType == DamageType.Energy);
        if (reachesReserve && ammo.TryGetValue(DamageType, out var reserve))
            reserve.FullRechargeTime *= 1 - ReloadBonus;

        // A bonus of 0.2 cuts 2 seconds to 1.6, and a second one cuts that to 1.28.
        foreach (var stats in Matching(mounted).Where(HasMagazine))
            stats.ReloadTime *= 1 - ReloadBonus;
    }

    public override string GetDescription() => DescribeByTarget(ReloadBonus);

    /// <summary>
    /// Leaves out heavy guns, whose ReloadTime AttackSpeedUpModifier shortens when they are mounted
    /// and matched.
    /// </summary>
    private static bool HasMagazine(WeaponStats stats) =>
        stats.DamageType != DamageType.HeavyKinetic && stats.WeaponType != WeaponType.Gatling_1 && !stats.WeaponType.IsBeam;
}
