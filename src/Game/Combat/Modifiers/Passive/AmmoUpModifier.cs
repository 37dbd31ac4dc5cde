/*
 * Works out extra ammunition from each reserve's MaxAmmo and adds it to the caller's totals,
 * leaving the reserves themselves unchanged.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Lets the robot carry more ammunition.</summary>
[Serializable]
public sealed class AmmoUpModifier : WeaponUpModifier
{
    private const float FallbackBonus = 0.05f;

    public float AmmoBonus;

    public AmmoUpModifier(ModTarget target, DamageType damageType, WeaponType weaponType, float bonus)
        : base(target, damageType, weaponType)
    {
        AmmoBonus = bonus;
    }

    public void CalculateBonuses(IReadOnlyDictionary<DamageType, WeaponAmmo> ammo, IDictionary<DamageType, float> bonuses)
    {
        // Any other target is logged and then treated like All at the fallback share, which gives
        // 5 for a MaxAmmo of 100.
        var isMalformed = Target is not (ModTarget.All or ModTarget.DamageType);
        if (isMalformed)
            Log.Error("This Bonus Was generated with error");

        foreach (var (type, reserve) in ammo)
        {
            // The += reads first, so bonuses needs an entry for the type beforehand. Shares add up
            // rather than compound: 0.1 and 0.2 of 100 give 30.
            if (Target != ModTarget.DamageType || type == DamageType)
                bonuses[type] += reserve.MaxAmmo * (isMalformed ? FallbackBonus : AmmoBonus);
        }
    }

    public override string GetDescription() => Target switch
    {
        ModTarget.All => Describe("all_Desc", Percent(AmmoBonus)),
        ModTarget.DamageType => Describe("type_Desc", Percent(AmmoBonus), InlineIcon(DamageType)),
        _ => NoDescription,
    };
}
