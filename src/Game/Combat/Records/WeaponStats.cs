/*
 * Holds a weapon's raw numbers and derives its firing rate, prices, grade and sprite names from
 * them on each read, so a changed field shows at once. DPS rests on AttacksPerSecond, which rests
 * on MeanDelayBetweenShots, so a subclass that overrides only the delay changes all three. The
 * sale, upgrade and crystal prices also read the player, unlocker or generator singletons, which
 * must be ready by then. Copy and Clone duplicate a record but share its Modifiers array.
 */
namespace Cinderframe.Game.Combat;

/// <summary>The record of one weapon. Its fields, with their spelling and order, are the save format.</summary>
[Serializable]
public class WeaponStats
{
    public const int MaxLevel = 5;

    /// <summary>From this level on, the next one is paid in crystals.</summary>
    public const int CrystalLevels = 3;

    public const float scatterK = 1.5f;

    private const int GoldPerPower = 20;
    private const float QualityPerStar = 0.4f;

    public WeaponModifier[]? Modifiers;
    private int _Id;

    /// <summary>From about -1 to 1.</summary>
    public float Quality;

    public float AmmoToAccuracyRatio;
    public Manufacturer PartManufacturer;
    public WeaponType WeaponType;
    public DamageType DamageType;

    /// <summary>Of one hit, or per second for a beam.</summary>
    public float Damage;

    public float ChanceToFreeShot;
    public bool IgnoreShield;
    public int MagazineCapacity = 10;
    public float ReloadTime = 1;
    public float MalfunctionChance;
    public float DelayBetweenShots = 1;
    public float ProjecileSpeed = 100;
    public byte LaserSight;
    public bool SafetyLock;
    public bool AutoReload = true;
    public byte Level;
    public int Price;
    public float MinAngleOfScatter = 5;
    public float MaxAngleOfScatter = 15;
    public float ScatterPerShot = 2;

    /// <summary>Seconds for the scatter to settle from its maximum to its minimum.</summary>
    public float ShootingScatterTime;

    public bool HasTacticalReload;
    public float Volume = 1;
    public float Pitch = 1;

    public int Id => _Id;
    public virtual float DPS => Damage * AttacksPerSecond;
    /// <summary>
    /// Spreads one reload over the magazine: the defaults give (1 + 1 * 10) / 10 = 1.1 seconds a
    /// shot. A capacity of 0 with a positive reload gives an infinite delay, and so a rate of 0.
    /// </summary>
    public virtual float MeanDelayBetweenShots => (ReloadTime + DelayBetweenShots * MagazineCapacity) / MagazineCapacity;
    public virtual float AttacksPerSecond => 1 / MeanDelayBetweenShots;
    public float NormalizedQuality => (Quality + 1) * 0.5f;
    public bool CanBeUpgraded => Level < MaxLevel;
    /// <summary>
    /// True for levels 3 and 4, but also at MaxLevel, so it does not replace a check of
    /// CanBeUpgraded.
    /// </summary>
    public bool IsCrystalUpgrade => Level >= CrystalLevels;
    /// <summary>
    /// Integer division drops the remainder: a price of 59 gives 2.
    /// </summary>
    public int Power => Price / GoldPerPower;
    public int SellPrice => (int)(Price * PlayerDataHolder.Instance.SellPercentage);

    public int UpgradePrice
    {
        get
        {
            var player = PlayerDataHolder.Instance;
            var basePrice = IsCrystalUpgrade ? Unlocker.Instance.FirstTimeCrystalsReward : Price;
            var discount = player.PercentBonus(PerkKeys.WeaponUpgradeCost);
            // The cast drops the fraction. A multiplier of 0.5, a base price of 1000 and a
            // discount of 0.25 give 375.
            return (int)(player.WeaponUpgradeCostMult(Level) * basePrice * (1 - discount));
        }
    }

    public int CrystalPrice
    {
        get
        {
            var unlocker = Unlocker.Instance;
            var generator = WeaponGenerator.Instance;
            float priceLevel = unlocker.GetRealLastWeaponPrice();
            // Avoids a division by zero and an overprice range of no width, in which the price
            // could not be placed.
            if (priceLevel == 0 || unlocker.MinCrystalWeaponOverprice == unlocker.MaxCrystalWeaponOverprice)
                return generator.MinCrystalWeaponCostInCrystals;

            return (int)Utilities.GetValueClampedIn(generator.MinCrystalWeaponCostInCrystals,
                generator.MaxCrystalWeaponCostInCrystals, Price / priceLevel, unlocker.MinCrystalWeaponOverprice,
                unlocker.MaxCrystalWeaponOverprice);
        }
    }

    public void SetID(int maxWeaponId) => _Id = maxWeaponId;

    /// <summary>Writes this record into one of the same family. The voice of the weapon is left as it is.</summary>
    public virtual void Copy(WeaponStats to)
    {
        // Overrides call this first and then cast the destination, so a record of the wrong family
        // throws after these fields have been written.
        to.PartManufacturer = PartManufacturer;
        to.WeaponType = WeaponType;
        to.DamageType = DamageType;
        to.Damage = Damage;
        to.MagazineCapacity = MagazineCapacity;
        to.ReloadTime = ReloadTime;
        to.MalfunctionChance = MalfunctionChance;
        to.DelayBetweenShots = DelayBetweenShots;
        to.ProjecileSpeed = ProjecileSpeed;
        to.LaserSight = LaserSight;
        to.SafetyLock = SafetyLock;
        to.AutoReload = AutoReload;
        to.Level = Level;
        to.MinAngleOfScatter = MinAngleOfScatter;
        to.MaxAngleOfScatter = MaxAngleOfScatter;
        to.ShootingScatterTime = ShootingScatterTime;
        to.HasTacticalReload = HasTacticalReload;
        to.ScatterPerShot = ScatterPerShot;
        to.ChanceToFreeShot = ChanceToFreeShot;
        to.Price = Price;
        to.Quality = Quality;
        to.AmmoToAccuracyRatio = AmmoToAccuracyRatio;
        to._Id = _Id;
        to.Modifiers = Modifiers;
    }

    /// <summary>The clone shares the modifiers, so what they count in a mission reaches the inventory.</summary>
    public virtual WeaponStats Clone() => (WeaponStats)MemberwiseClone();

    public void AddModifier()
    {
        // Builds a new array, so records that share the old one do not gain the modifier. When the
        // generator returns null, the array stays as it is.
        if (ModifierGenerator.Instance.GetModifier(this) is { } modifier)
            Modifiers = [.. Modifiers ?? [], modifier];
    }

    public string GetSpriteName()
    {
        var name = WeaponType.ToString();
        // Cuts at the last underscore only, so a name like A_B_2 becomes A_B.
        return name.LastIndexOf('_') is >= 0 and var end ? name[..end] : name;
    }

    public string GetLevelSpriteName() => Level is >= 1 and <= MaxLevel ? $"UpgradeLevel{Level}" : "";

    /// <summary>
    /// The grade's enum name is part of the sprite name, so renaming a member changes which sprite
    /// is asked for.
    /// </summary>
    public string GetBorderSpriteName() => $"{GetWeaponQuality()}WeaponBorder";

    public WeaponQuality GetWeaponQuality() => Quality switch
    {
        < -0.5f => WeaponQuality.Bad,
        < 0 => WeaponQuality.Normal,
        < 0.5f => WeaponQuality.Good,
        _ => WeaponQuality.Rare,
    };

    public float GetFillAmountForStar(int starIndex)
    {
        // Stars 0 to 4, each 0.4 wide, cover -1 to 1. For a quality of 0, star 2 spans -0.2 to 0.2
        // and is half full, while stars 0 and 1 are full and the rest empty.
        var low = QualityPerStar * starIndex - 1;
        var high = QualityPerStar * (starIndex + 1) - 1;
        return Maths.Clamp01(Utilities.GetValueClampedIn(0, 1, Quality, low, high));
    }
}
