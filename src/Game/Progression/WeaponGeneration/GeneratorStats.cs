/*
 * Turns a price, a manufacturer, a quality and a ratio into a finished weapon. GenerateSmart
 * refuses manufacturers that are not allowed, settles quality and ratio, and then fills one common
 * record step by step, each stat being drawn near a share of its range that those two numbers
 * shift. Specialise comes last and lets a subclass copy the record into its own type and add to
 * it. Subclasses may also replace the damage step or declare that the weapon fires volleys, which
 * changes how damage and jams are timed.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The ranges from which one type of weapon is generated.</summary>
/// <remarks>
/// The price buys damage per second. Quality (-1 to 1) pushes every stat towards its good end. The ammunition-to-accuracy ratio
/// (0 to 1) trades tight scatter and a quick reload for a big magazine and a high rate of fire.
/// </remarks>
public class GeneratorStats : DataAsset
{
    /// <summary>Exactly this quality asks for a random one.</summary>
    public const float AnyQuality = 0;

    /// <summary>Exactly this ratio asks for a random one.</summary>
    public const float AnyRatio = 0.5f;

    /// <summary>
    /// The starting share for stats that the ratio does not influence.
    /// </summary>
    protected const float Middle = 0.5f;

    private const float StatSpread = 0.166f;
    private const float QualitySpread = 0.2f;
    private const float RatioSpread = 0.25f;
    private const float FreeShotSpread = 0.16f;
    private const float AccuracyDamageSpread = 0.1f;
    /// <summary>
    /// The lowest quality that the WeaponMinQuality perk lets through.
    /// </summary>
    private const float GuaranteedQuality = -0.3f;

    public required BaseWeaponStats BaseWeaponStats { get; init; }
    public float WeaponTypeDpsMod { get; init; } = 1;
    public required Manufacturer AllowedManufacturers { get; init; }
    public required DamageType DamageType { get; init; }
    public float Min_MinAngleOfScatter { get; init; } = 1;
    public float Max_MinAngleOfScatter { get; init; } = 1;
    public float Min_MaxAngleOfScatter { get; init; } = 5;
    public float Max_MaxAngleOfScatter { get; init; } = 5;
    public float MinScatterPerShoot { get; init; } = 1;
    public float MaxScatterPerShoot { get; init; } = 3;
    public float MinScatterTime { get; init; } = 1;
    public float MaxScatterTime { get; init; } = 5;
    public int MinMagazineCapacity { get; init; }
    public int MaxMagazineCapacity { get; init; }
    public float MinReloadTime { get; init; } = 1;
    public float MaxReloadTime { get; init; } = 3;
    public float MinDelayBetweenShots { get; init; }
    public float MaxDelayBetweenShots { get; init; }
    public float MinProjecileSpeed { get; init; }
    public float MaxProjecileSpeed { get; init; }

    /// <summary>The probability that a weapon gets a free-shot chance at all.</summary>
    public float HasFreeShot { get; init; }

    public float MinChanceForFreeShot { get; init; }
    public float MaxChanceForFreeShot { get; init; }
    public float MaxVolumeVariation { get; init; } = 0.3f;
    public float MinPitch { get; init; } = 0.7f;
    public float MaxPitch { get; init; } = 1.5f;

    /// <summary>
    /// Rate is the inverse of delay, so the longest delay gives the slowest fire: 0.5 seconds is 2
    /// shots per second.
    /// </summary>
    public float MinAttackSpeed => 1 / MaxDelayBetweenShots;
    public float MaxAttackSpeed => 1 / MinDelayBetweenShots;
    public float MinDPSFromAccuracyVariation => BaseWeaponStats.MinDPSFromAccuracyVariation;
    public float MaxDPSFromAccuracyVariation => BaseWeaponStats.MaxDPSFromAccuracyVariation;
    public float MinMalfunctionPerTime => BaseWeaponStats.MinMalfunctionPerTime;
    public float MaxMalfunctionPerTime => BaseWeaponStats.MaxMalfunctionPerTime;
    /// <summary>
    /// The value of QualityFactor at quality -1; with a variation of 0.25 that is 0.75, against
    /// 1.25 at quality 1.
    /// </summary>
    public float minDPSQualityMul => 1 - BaseWeaponStats.QualityDPSVariation;
    public float maxDPSQualityMul => 1 + BaseWeaponStats.QualityDPSVariation;

    /// <summary>Whether the whole magazine leaves at once, so that the reload sets the pace.</summary>
    protected virtual bool FiresVolleys => false;

    /// <summary>
    /// Compares the exact type, so it is false for every subclass.
    /// </summary>
    private bool MakesPlainRecords => GetType() == typeof(GeneratorStats);

    /// <summary>A value of the range that lies near the given share of it.</summary>
    public static float Draw(float share, float min, float max) => Utilities.RandomWithBias(share, min, max, StatSpread);

    /// <summary>
    /// Manufacturers are flags, so one shared bit is enough, and 0 is never allowed.
    /// </summary>
    public bool ManufacturerIsAllowed(Manufacturer manufacturer) => (manufacturer & AllowedManufacturers) != 0;

    /// <returns>Null when the manufacturer does not make this type.</returns>
    public WeaponStats? GenerateSmart(
        WeaponType weaponType, int price, Manufacturer manufacturer, float weaponQuality, float weaponAmmoToAccuracy,
        float weaponQualityBonus)
    {
        // Has to precede the check below, which refuses 0. A subclass gets no such default and
        // returns null for manufacturer 0.
        if (manufacturer == 0 && MakesPlainRecords)
            manufacturer = Manufacturer.common;
        if (!ManufacturerIsAllowed(manufacturer))
            return null;

        var weapon = new WeaponStats
        {
            WeaponType = weaponType,
            DamageType = DamageType,
            PartManufacturer = manufacturer,
            Price = price,
            Level = 1,
            LaserSight = 1,
            AutoReload = manufacturer != Manufacturer.manual,
            Quality = DrawQuality(weaponQuality, weaponQualityBonus),
            AmmoToAccuracyRatio =
                weaponAmmoToAccuracy == AnyRatio ? Utilities.RandomWithBias(Middle, 0, 1, RatioSpread) : weaponAmmoToAccuracy,
        };
        // The order from here on matters: handling sets reload time and magazine, the next steps
        // set the delay, and damage and jams are computed from them.
        GenerateSoundVariation(weapon);
        GenerateHandling(weapon);
        GenerateScatter(weapon, manufacturer);
        // The ratio is reversed, as a short delay is the good end: ratio 0.6 at quality 1 and
        // factor 0.2 gives share 0.2, a fast weapon.
        weapon.DelayBetweenShots = Draw(
            1 - weapon.AmmoToAccuracyRatio - weapon.Quality * BaseWeaponStats.QualityToAttackSpeed,
            MinDelayBetweenShots, MaxDelayBetweenShots);
        GenerateDamage(weapon, price, manufacturer);
        GenerateMalfunction(weapon, manufacturer);
        // Families copy the record here, so a stat set on the common record after this point would
        // not reach the copy.
        return Specialise(weapon);
    }

    /// <summary>Fills a record with the middle of every range.</summary>
    public void GeneratedDefaultWeapon(WeaponType weaponType, int price, Manufacturer manufacturer, WeaponStats result)
    {
        // Fills just the fields listed below. Quality, the ratio, sound and whatever a family adds
        // keep the values that the record came with.
        Log.Debug($"---> generated default machinegun, for {price}");
        result.WeaponType = weaponType;
        result.DamageType = DamageType;
        result.PartManufacturer = Manufacturer.common;
        result.Price = price;
        result.Level = 1;
        result.LaserSight = 1;
        result.HasTacticalReload = true;
        result.AutoReload = true;
        result.SafetyLock = false;
        result.MalfunctionChance = 0;
        result.ReloadTime = (MinReloadTime + MaxReloadTime) / 2;
        result.ProjecileSpeed = (MinProjecileSpeed + MaxProjecileSpeed) / 2;
        // Whole-number division rounds down: 5 and 10 give 7.
        result.MagazineCapacity = (MinMagazineCapacity + MaxMagazineCapacity) / 2;
        result.MinAngleOfScatter = (Min_MinAngleOfScatter + Max_MinAngleOfScatter) / 2;
        result.MaxAngleOfScatter = (Min_MaxAngleOfScatter + Max_MaxAngleOfScatter) / 2;
        result.ScatterPerShot = (MinScatterPerShoot + MaxScatterPerShoot) / 2;
        result.ShootingScatterTime = (MinScatterTime + MaxScatterTime) / 2;
        result.DelayBetweenShots = (MinDelayBetweenShots + MaxDelayBetweenShots) / 2;
        // Follows the delay because it is computed from it. No draw, quality or accuracy factor
        // takes part.
        result.Damage = DpsFor(price, manufacturer) * result.DelayBetweenShots;
    }

    /// <summary>The damage per second that a price buys, before quality, accuracy and reloads.</summary>
    public float DpsFor(int price, Manufacturer manufacturer) =>
        WeaponTypeDpsMod * BaseWeaponStats.DPSToCurrencyRatio[manufacturer] * price;

    /// <summary>Turns the common record into that of the weapon's family.</summary>
    protected virtual WeaponStats Specialise(WeaponStats common) => common;

    /// <summary>
    /// Converts damage per second into damage per shot. LaserGeneratorStats replaces it, as a
    /// beam's damage stays per second.
    /// </summary>
    protected virtual void GenerateDamage(WeaponStats weapon, int price, Manufacturer manufacturer)
    {
        // A high ratio earns more damage per second, making up for the wider scatter: the factor
        // moves from near 0.8 towards 1.2 with the default settings.
        var accuracyFactor = Utilities.RandomWithBias(
            weapon.AmmoToAccuracyRatio, MinDPSFromAccuracyVariation, MaxDPSFromAccuracyVariation, AccuracyDamageSpread);
        // For example, 100 damage per second with accuracy factor 1, quality 1 at variation 0.25
        // and a delay of 0.2 seconds gives 100 * 1.25 * 0.2 = 25.
        weapon.Damage = DpsFor(price, manufacturer) * accuracyFactor * QualityFactor(weapon) * SecondsPerShotOfDamage(weapon);
    }

    protected void GenerateMalfunction(WeaponStats weapon, Manufacturer manufacturer)
    {
        // For other manufacturers the chance is left as it stands in the record.
        if (manufacturer != Manufacturer.jammed)
            return;

        // A higher share means more seconds between jams, so here quality is added and not
        // subtracted.
        var secondsBetweenJams = Draw(
            weapon.AmmoToAccuracyRatio + weapon.Quality * BaseWeaponStats.QualityToMulfunction,
            MinMalfunctionPerTime, MaxMalfunctionPerTime);
        // Spreads the reload over the rounds of a magazine; without a magazine there is nothing to
        // spread, and the division must be avoided.
        var reloadPerShot = weapon.MagazineCapacity == 0 ? 0 : weapon.ReloadTime / weapon.MagazineCapacity;
        var delay = FiresVolleys ? weapon.ReloadTime : weapon.DelayBetweenShots;
        // The time one shot takes divided by the mean time between jams. A delay of 0.2 seconds, a
        // 2 second reload over 20 rounds and 6 seconds between jams give (0.2 + 0.1) / 6 = 0.05.
        weapon.MalfunctionChance = (delay + reloadPerShot) / secondsBetweenJams;
    }

    /// <summary>
    /// Not clamped, so a quality raised above 1 by a bonus keeps adding damage.
    /// </summary>
    protected float QualityFactor(WeaponStats weapon) => 1 + BaseWeaponStats.QualityDPSVariation * weapon.Quality;

    /// <summary>
    /// Returns a separate record, so a family has to continue with the result; later changes to the
    /// source do not show in it.
    /// </summary>
    protected static T CopyAs<T>(WeaponStats source) where T : WeaponStats, new()
    {
        var copy = new T();
        source.Copy(copy);
        return copy;
    }

    /// <summary>
    /// In a volley the rounds share one reload: 6 rockets on a 3 second reload each carry the
    /// damage of 0.5 seconds. This needs a magazine of at least 1.
    /// </summary>
    private float SecondsPerShotOfDamage(WeaponStats weapon) =>
        FiresVolleys ? weapon.ReloadTime / weapon.MagazineCapacity : weapon.DelayBetweenShots;

    private static float DrawQuality(float wanted, float bonus)
    {
        // The bonus is added after the draw and the sum is not limited, so a quality of 0.9 with a
        // bonus of 0.3 becomes 1.2.
        var quality = (wanted == AnyQuality ? Utilities.RandomWithBias(Middle, -1, 1, QualitySpread) : wanted) + bonus;
        // The floor applies to the sum with the bonus: -0.8 + 0.1 is raised from -0.7 to -0.3. The
        // player's perks must be loaded by then.
        return PlayerDataHolder.Instance.OwnsPerk(PerkKeys.WeaponMinQuality) ? Math.Max(quality, GuaranteedQuality) : quality;
    }

    private void GenerateSoundVariation(WeaponStats weapon)
    {
        // Dividing by 1.5 scales the sum to -1 to 1 while quality and ratio keep to their ranges.
        // Ratio 0 with quality 1 gives 1.5 / 1.5, so volume 1.3 at the default variation; ratio 1
        // with quality -1 gives 0.7.
        weapon.Volume = 1 + MaxVolumeVariation * ((1 - weapon.AmmoToAccuracyRatio + weapon.Quality - Middle) / 1.5f);
        weapon.Pitch = Rng.Range(MinPitch, MaxPitch);
    }

    private void GenerateHandling(WeaponStats weapon)
    {
        var (quality, ratio) = (weapon.Quality, weapon.AmmoToAccuracyRatio);
        // The better the quality, the likelier it beats the random number.
        weapon.HasTacticalReload = quality > Rng.Range(-1, 1);
        // Two separate draws: the first decides whether there is a chance at all, the second how
        // large it is.
        weapon.ChanceToFreeShot = Rng.Value < HasFreeShot
            ? Utilities.RandomWithBias(Middle, MinChanceForFreeShot, MaxChanceForFreeShot, FreeShotSpread)
            : 0;
        // A low share is a quick reload, so quality is subtracted here but added for the magazine
        // below. The ratio raises both, which is its trade.
        weapon.ReloadTime = Draw(ratio - quality * BaseWeaponStats.QualityToReload, MinReloadTime, MaxReloadTime);
        weapon.ProjecileSpeed = Rng.Range(MinProjecileSpeed, MaxProjecileSpeed);

        var magazine = Draw(ratio + quality * BaseWeaponStats.QualityToAmmo, MinMagazineCapacity, MaxMagazineCapacity);
        // The cast drops the fraction after the manual bonus: 7.6 becomes 7, or 11 with a factor
        // of 1.5. The bonus can exceed MaxMagazineCapacity.
        weapon.MagazineCapacity = (int)(weapon.AutoReload ? magazine : magazine * BaseWeaponStats.Manual_MagazineMul);
    }

    private void GenerateScatter(WeaponStats weapon, Manufacturer manufacturer)
    {
        // Small values are good for all scatter stats, so quality lowers the share. The four draws
        // below use the same share but vary independently.
        var share = weapon.AmmoToAccuracyRatio - weapon.Quality * BaseWeaponStats.QualityToScatter;
        // Multiplies the drawn values, so results can leave their ranges: a minimum angle of 1
        // becomes 0.5 with the accuracy factor.
        var factor = manufacturer switch
        {
            Manufacturer.accuracy or Manufacturer.reliable => BaseWeaponStats.Accuracy_ScatterMul,
            Manufacturer.powerful => BaseWeaponStats.Powerful_ScatterMul,
            _ => 1,
        };
        weapon.SafetyLock = manufacturer == Manufacturer.reliable;
        weapon.MinAngleOfScatter = factor * Draw(share, Min_MinAngleOfScatter, Max_MinAngleOfScatter);
        weapon.MaxAngleOfScatter = factor * Draw(share, Min_MaxAngleOfScatter, Max_MaxAngleOfScatter);
        weapon.ScatterPerShot = factor * Draw(share, MinScatterPerShoot, MaxScatterPerShoot);
        weapon.ShootingScatterTime = factor * Draw(share, MinScatterTime, MaxScatterTime);
    }
}
