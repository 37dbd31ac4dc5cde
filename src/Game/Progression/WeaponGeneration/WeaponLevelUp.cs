/*
 * Applies one level-up to a weapon record in place. ApplyBonus either adds a modifier or raises
 * the common stats and then those of the weapon's subclass, and in both cases moves Level and
 * Price on. PartOf works from the value the record holds at that moment, so such bonuses compound
 * from level to level. WeaponGenerator picks the row and passes in a copy.
 */
namespace Cinderframe.Game.Progression;

/// <summary>One row of the level-up table. Bonuses are in percent unless they say otherwise.</summary>
public sealed class WeaponLevelUp
{
    /// <summary>
    /// Both constants are compared with the level before the upgrade, so modifiers come on the
    /// steps from 3 to 4 and from 4 to 5.
    /// </summary>
    public const int modifierLevel1 = 3;
    public const int modifierLevel2 = 4;

    public required WeaponType WeaponType { get; init; }

    /// <summary>The level that the weapon has before this row is applied.</summary>
    public required int LevelWhenUpgrade { get; init; }

    /// <summary>Raises the price too; in a row that gives a modifier, only the price.</summary>
    public float DamageBonus { get; init; }

    public float MagazineCapacityBonus { get; init; }
    public float ReloadTimeBonus { get; init; }
    public float DelayBetweenShotsBonus { get; init; }
    public float ProjecileSpeedBonus { get; init; }
    public float EnergyConsumptionBonus { get; init; }

    /// <summary>In degrees.</summary>
    public float AngleOfScatterBonus { get; init; }

    /// <summary>In pellets.</summary>
    public int PelletsPerShotBonus { get; init; }

    public float ChanceToFreeShotBonus { get; init; }
    public float TimeToEMPAffectBonus { get; init; }
    public float TimeEMPEffectBonus { get; init; }
    public float TimeToWindUpBonus { get; init; }
    public float TimeToAimBonus { get; init; }

    public bool GetsModifier => LevelWhenUpgrade is modifierLevel1 or modifierLevel2;

    public void ApplyBonus(WeaponStats weapon)
    {
        if (GetsModifier)
        {
            weapon.AddModifier();
        }
        else
        {
            RaiseCommonStats(weapon);
            RaiseFamilyStats(weapon);
        }

        weapon.Level++;
        // The cast drops the fraction: a price of 999 with a DamageBonus of 10 becomes 1098.
        weapon.Price = (int)(weapon.Price * (1 + DamageBonus / 100));
    }

    private void RaiseCommonStats(WeaponStats weapon)
    {
        weapon.Damage += PartOf(weapon.Damage, DamageBonus);
        // Only whole rounds are added: 10 percent of 30 adds 3, but 10 percent of 8 adds nothing.
        weapon.MagazineCapacity += (int)PartOf(weapon.MagazineCapacity, MagazineCapacityBonus);
        weapon.ReloadTime -= PartOf(weapon.ReloadTime, ReloadTimeBonus);
        weapon.DelayBetweenShots -= PartOf(weapon.DelayBetweenShots, DelayBetweenShotsBonus);
        weapon.ProjecileSpeed += PartOf(weapon.ProjecileSpeed, ProjecileSpeedBonus);
        // Adds percentage points, not a share of the present chance: a bonus of 5 adds 0.05.
        weapon.ChanceToFreeShot += ChanceToFreeShotBonus / 100;
        if (AngleOfScatterBonus == 0)
            return;

        weapon.MaxAngleOfScatter -= AngleOfScatterBonus;
        // Keeps the minimum under the narrowed maximum. From 4 to 5 degrees, a bonus of 2 gives a
        // maximum of 3 and so a minimum of 2.
        if (weapon.MaxAngleOfScatter <= weapon.MinAngleOfScatter)
            weapon.MinAngleOfScatter = Math.Max(0, weapon.MaxAngleOfScatter - 1);
    }

    private void RaiseFamilyStats(WeaponStats weapon)
    {
        // Kept out of the switch, which runs a single case, so that an energy weapon that also
        // matches a case below gets both bonuses.
        if (weapon is EnergyWeaponStats energy)
            energy.EnergyConsumption -= PartOf(energy.EnergyConsumption, EnergyConsumptionBonus);

        switch (weapon)
        {
            case ShotgunWeaponStats shotgun:
                shotgun.PelletsPerShot += PelletsPerShotBonus;
                break;
            case ParticlesCanonStats particles:
                particles.TimeToEMPAffect += PartOf(particles.TimeToEMPAffect, TimeToEMPAffectBonus);
                particles.EMPTime += PartOf(particles.EMPTime, TimeEMPEffectBonus);
                break;
            case GatlingWeaponStats gatling:
                gatling.TimeToWindUp -= PartOf(gatling.TimeToWindUp, TimeToWindUpBonus);
                break;
            case AimRocketWeaponStats homing:
                homing.TimeToAim -= PartOf(homing.TimeToAim, TimeToAimBonus);
                break;
        }
    }

    private static float PartOf(float value, float percent) => value * percent / 100;
}
