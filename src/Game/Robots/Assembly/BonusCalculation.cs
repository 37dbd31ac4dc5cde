/*
 * Recalculates health, armour, shield, weapon records and ammunition from their base values. Apply
 * puts those values in a RobotBuild, lets the owned perks change it, then applies passive modules
 * and weapon modifiers, and finally initialises MyTarget with the totals. Weapon and ammunition
 * results stay in the array and dictionary that the caller passed in, so the caller reads them
 * after Apply.
 */
namespace Cinderframe.Game.Robots;

/// <summary>One pass over a robot's parts, perks and modifiers. The weapon records and the ammunition are copies.</summary>
public sealed class BonusCalculation(
    PlayerController robot, BodyVisual body, WeaponStats?[] weapons, Dictionary<DamageType, WeaponAmmo> ammo)
{
    private readonly PartsHolder catalogue = PartsHolder.Instance;

    public void Apply()
    {
        var passives = body.BodyStats.PassiveModules.Select(catalogue.GetPassiveBodyModule).OfType<PassiveBodyModule>().ToList();
        var actives = body.ActiveModules.Select(slot => catalogue.GetActiveModuleBody(slot.ModuleType)).OfType<VitalityStats>();
        var build = new RobotBuild
        {
            weaponStats = weapons,
            playerAmmo = ammo,
            target = robot.MyTarget,
            activeModules = body.ActiveModules,
            initialHpAndArmor = HealthAndArmor([body.BodyStats, robot.СhassisVisual.ChassisStats, .. passives]),
            hpAndArmorBonus = HealthAndArmor([.. actives]),
            playerController = robot,
            shieldStats = body.BodyStats.ShieldStats.Clone(),
        };

        // Must come before the perks, or it would wipe out what they have just added to the robot.
        ForgetPerks();
        foreach (var perk in PlayerDataHolder.Instance.OwnedPerks())
            perk.CalculateBonuses(build);
        ApplyWeaponBonuses(passives);

        var total = build.initialHpAndArmor + build.hpAndArmorBonus;
        // X carries health and Y armour, as HealthAndArmor packs them; a fraction of armour is
        // dropped.
        robot.MyTarget.Init(total.X, (int)total.Y, build.shieldStats);
    }

    private static Vector2 HealthAndArmor(List<VitalityStats> parts) =>
        new(parts.Sum(part => part.HP), parts.Sum(part => part.Armor));

    /// <summary>Some perks add to the live robot rather than to a copy, and would pile up from one pass to the next.</summary>
    private void ForgetPerks()
    {
        robot.MyTarget.RestoreDefaultHpDamageModifier();
        robot.MyTarget.ChanceToCastEMPOnDamage = 0;
        robot.MyTarget.ricochetChance = 0;
        robot.EMPEffectSpeedModifier = 1;
        body.RotationSpeed = body.BodyStats.RotationSpeed;
        foreach (var slot in body.ActiveModules)
            slot.Charges = catalogue.GetActiveModuleBody(slot.ModuleType)?.ChargesCount ?? 0;
    }

    private void ApplyWeaponBonuses(List<PassiveBodyModule> passives)
    {
        var ammoBonus = RobotsAssembler.GetBonusAmmoDictionary(ammo);
        // One sum per mount. It reaches Damage only after the weapon modifiers have run, so they
        // do not see it in the records.
        var damageBonus = new float[weapons.Length];
        foreach (var module in passives)
            module.CalculatePassiveStats(ammo, weapons, ammoBonus, damageBonus);
        RobotsAssembler.CalculateWeaponUpBonuses(ammo, ammoBonus, weapons);

        for (var mount = 0; mount < weapons.Length; mount++)
            weapons[mount]?.Damage += damageBonus[mount];

        foreach (var (type, reserve) in ammo)
        {
            reserve.MaxAmmo += ammoBonus[type];
            // The clamp can only lower AmmoLeft: with a maximum of 100 and a bonus of -20, a
            // reserve of 100 falls to 80.
            reserve.AmmoLeft = MathF.Min(reserve.AmmoLeft, reserve.MaxAmmo);
        }
    }
}
