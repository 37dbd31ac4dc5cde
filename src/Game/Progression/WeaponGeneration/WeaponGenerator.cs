/*
 * Turns a weapon type, a price and a quality into a WeaponStats record. The overloads of
 * GenerateWeapon narrow down to the one that takes a manufacturer, which finds the type's
 * GeneratorStats in weaponManufacturers, lets it make the record and adds a modifier if asked.
 * GetWeaponsForSell sits on top of them and takes its types, prices and qualities from Unlocker.
 * Levelling up is a separate path: it copies an existing record and applies the row of
 * weaponUpgrades that matches its type and level.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Makes every new weapon record: the shops' offers, the missions' rewards and the next level of a weapon.</summary>
public sealed class WeaponGenerator : AssetSingleton<WeaponGenerator>
{
    public required List<WeaponGenerationInfo> weaponManufacturers { get; init; }
    public required List<WeaponLevelUp> weaponUpgrades { get; init; }
    public required int MinCrystalWeaponCostInCrystals { get; init; }
    public required int MaxCrystalWeaponCostInCrystals { get; init; }

    /// <summary>An empty record of the class that weapons of this type have.</summary>
    public static WeaponStats BlankRecord(WeaponType weaponType) => weaponType switch
    {
        WeaponType.Laser_1 or WeaponType.Blaster_1 => new EnergyWeaponStats(),
        WeaponType.Shotgun_1 or WeaponType.ScatterShotgun_1 => new ShotgunWeaponStats(),
        WeaponType.Canon_1 or WeaponType.Gauss_1 => new HeavyKineticWeaponStats(),
        WeaponType.ParticlesCannon_1 => new ParticlesCanonStats(),
        WeaponType.Gatling_1 => new GatlingWeaponStats(),
        WeaponType.StreamAimRocket_1 or WeaponType.StreamAimMissiles_1 or WeaponType.VolleyAimMissiles_1 =>
            new AimRocketWeaponStats(),
        WeaponType.StreamRocket_1 or WeaponType.StreamMissiles_1 or WeaponType.VolleyMissiles_1 => new RocketWeaponStats(),
        _ => new WeaponStats(),
    };

    /// <summary>
    /// Takes the first entry for the type and gives null when there is none; GeneratorOf turns that
    /// null into an exception.
    /// </summary>
    public WeaponGenerationInfo? GetWeaponGenerationInfo(WeaponType weaponType) =>
        weaponManufacturers.Find(info => info.WeaponType == weaponType);

    public WeaponType GetRandomAvailableWeaponType()
    {
        var types = Unlocker.Instance.GetAvailableWeapons();
        if (types.Count > 0)
            return types[Rng.Range(0, types.Count)];

        Log.Error("weaponTypes count == 0");
        return WeaponType.MachineGun_1;
    }

    /// <summary>
    /// The first match in list order wins, so the order of the list decides which weapon stands for
    /// a damage type. With no match it gives Mortar_1, whether or not the list holds it.
    /// </summary>
    public WeaponType GetWeaponByDamageType(List<WeaponType> weaponTypes, DamageType damageType) =>
        weaponTypes.FirstOrDefault(type => Utilities.GetDamageTypeForWeapon(type) == damageType, WeaponType.Mortar_1);

    public bool LuckyOnModifier() => Rng.Value < PlayerDataHolder.Instance.PercentBonus(PerkKeys.WeaponWithModifierChance);

    /// <summary>Offers that cover every damage type the player has unlocked before any type of weapon comes twice.</summary>
    public List<WeaponStats> GetWeaponsForSell(int count, bool isWeaponForCrystals)
    {
        var unlocker = Unlocker.Instance;
        var types = unlocker.GetAvailableWeapons();
        // One entry for each unlocked damage type. The shuffle below then decides which weapon is
        // the first match for it.
        var uncovered = new Queue<DamageType>(types.Select(Utilities.GetDamageTypeForWeapon).Distinct());
        Utilities.Shuffle(types);

        var offers = new List<WeaponStats>();
        while (offers.Count < count)
        {
            var price = isWeaponForCrystals ? unlocker.GetShopCrystalWeaponPrice() : unlocker.GetShopGoldWeaponPrice();
            var quality = isWeaponForCrystals ? unlocker.QualityForCrystalShop : unlocker.QualityForGoldShop;
            // One damage type is used up per offer. With 3 damage types, 5 unlocked weapons and a
            // count of 6, offers 1 to 3 cover the damage types, 4 and 5 take the two weapons left,
            // and 6 repeats an unlocked one. A count of 2 would leave the third damage type out.
            var type = uncovered.TryDequeue(out var damageType) ? GetWeaponByDamageType(types, damageType)
                : types.Count > 0 ? types[Rng.Range(0, types.Count)]
                : GetRandomAvailableWeaponType();
            types.Remove(type);
            // Crystal offers get a modifier without a roll; each gold offer rolls for its own.
            offers.Add(GenerateWeaponForSell(type, price, quality, isWeaponForCrystals || LuckyOnModifier()));
        }

        // The covering offers were added first, so without this they would always lead the list.
        Utilities.Shuffle(offers);
        return offers;
    }

    public WeaponStats GenerateWeaponForSell(WeaponType weaponType, int price, float quality, bool withModifier) =>
        GenerateWeapon(weaponType, price, quality, GeneratorStats.AnyRatio, weaponQualityBonus: 0, withModifier);

    public WeaponStats GenerateWeapon(int price, bool withModifier) =>
        GenerateWeaponForSell(GetRandomAvailableWeaponType(), price, GeneratorStats.AnyQuality, withModifier);

    public WeaponStats GenerateWeapon(
        WeaponType weaponType, int price, float weaponQuality, float weaponAmmoToAccuracy, float weaponQualityBonus,
        bool withModifier)
    {
        // Choosing from the type's own mask is why a null record is treated as an error below,
        // while the overload that is handed a manufacturer returns it.
        var manufacturer = Utilities.GetRandomValueFromMask(GeneratorOf(weaponType).AllowedManufacturers);
        var weapon = GenerateWeapon(
            weaponType, price, manufacturer, weaponQuality, weaponAmmoToAccuracy, weaponQualityBonus, withModifier);
        return weapon ?? throw new InvalidOperationException($"Nobody manufactures {weaponType}.");
    }

    /// <returns>Null when the manufacturer does not make this type.</returns>
    public WeaponStats? GenerateWeapon(
        WeaponType weaponType, int price, Manufacturer manufacturer, float weaponQuality, float weaponAmmoToAccuracy,
        float weaponQualityBonus, bool withModifier)
    {
        var weapon = GeneratorOf(weaponType)
            .GenerateSmart(weaponType, price, manufacturer, weaponQuality, weaponAmmoToAccuracy, weaponQualityBonus);
        if (withModifier)
            weapon?.AddModifier();
        return weapon;
    }

    /// <summary>A new record with the same id; the same level too, when the table has no row for the weapon.</summary>
    public WeaponStats GetNextLevelWeaponStats(WeaponStats oldStats)
    {
        // The record must have the right subclass before the copy, or RaiseFamilyStats would not
        // recognise it. The bonus goes to the copy, and oldStats keeps its values.
        var next = BlankRecord(oldStats.WeaponType);
        oldStats.Copy(next);
        // Rows are keyed by the level before the upgrade: a weapon at level 2 needs the row with
        // LevelWhenUpgrade 2 and comes out at level 3.
        if (weaponUpgrades.Find(row => row.WeaponType == next.WeaponType && row.LevelWhenUpgrade == next.Level) is { } levelUp)
            levelUp.ApplyBonus(next);
        else
            Log.Info($"can't find upgrade for {next.WeaponType}, lvl: {next.Level}");
        return next;
    }

    private GeneratorStats GeneratorOf(WeaponType weaponType) =>
        GetWeaponGenerationInfo(weaponType)?.Generator ?? throw new KeyNotFoundException($"{weaponType} can't be generated.");
}
