/*
 * Answers what the player's progress is worth and which parts it has opened, from one table of
 * rows. Find takes a row of exactly one mission, for what that mission brings, while Reached and
 * GetRealLastWeaponPrice consider the rows up to CompletedMissions. The first row is the base for
 * the starting kit, for mission gold and for reward multipliers, so the table must not be empty.
 * Prices start from a row's WeaponPrice, which is used as it is, raised, or varied at random.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The unlock table, which ties parts, prices and rewards to the player's progress through the campaign.</summary>
public sealed class Unlocker : AssetSingleton<Unlocker>
{
    private const float firstTimeValue = 1.1f;
    private const int PriceOfUnknownMission = 100;
    private const float StartingQuality = 0.7f;
    private const float StartingAmmoToAccuracy = 0.25f;

    /// <summary>One row for each mission in order, starting with mission 0.</summary>
    public required List<UnlockAfterMisson> unlockList { get; init; }

    public float ValueVariation { get; init; } = 0.15f;
    public required float MinCrystalWeaponOverprice { get; init; }
    public required float MaxCrystalWeaponOverprice { get; init; }
    public required int FirstTimeCrystalsReward { get; init; }
    public int IncreaseRewardCrystals { get; init; } = 5;
    public float RewardPercentage { get; init; } = 0.25f;
    public required float ChanceForModifierOnFirstWin { get; init; }
    public required float ChanceForModifierOnSecondWin { get; init; }
    public float QualityFirstWeapon { get; init; } = 0.2f;
    public float QualitySecondWeapon { get; init; } = -0.2f;
    public float QualityThirdWeapon { get; init; } = -0.4f;
    public float QualityForCrystalShop { get; init; } = 0.4f;
    public float QualityForGoldShop { get; init; }

    /// <summary>
    /// GetEnemyCost multiplies by this, so the first row's price moves the gold for kills in the
    /// whole game: a price of 400 at the default share of 0.25 gives 100.
    /// </summary>
    public float BaseGoldPerMission => RewardPercentage * Start.WeaponPrice;
    public BodyStats StartingBody => Start.UnlockedBodyStats ?? throw StartLacks("body");
    public ChassisStats StartingChassis => Start.UnlockedChassis ?? throw StartLacks("chassis");

    /// <summary>
    /// Taken by position, not by mission number; an empty table throws here.
    /// </summary>
    private UnlockAfterMisson Start => unlockList[0];

    /// <summary>The price level that the player has reached: of the latest entry reached, the last listed if several tie.</summary>
    public int GetRealLastWeaponPrice()
    {
        // The menu prices its ammunition offers every frame, so this walks the list rather than sort a copy of it.
        UnlockAfterMisson? latest = null;
        foreach (var entry in unlockList)
        {
            // The first comparison lets a later row win a tie, and the rows may stand in any
            // order: with 5 missions done, rows for 0, 4 and 6 give the row for 4.
            if (entry.Mission >= (latest?.Mission ?? 0) && entry.Mission <= PlayerDataHolder.CompletedMissions)
                latest = entry;
        }

        return latest?.WeaponPrice ?? 0;
    }

    /// <summary>
    /// Reads the row by position, so it relies on one row for each mission in order; an index past
    /// the end throws. The cast comes before the division to keep the fraction: 250 over 100 gives
    /// 2.5.
    /// </summary>
    public float MissionRewardMultiplier(int missionIndex) => (float)unlockList[missionIndex].WeaponPrice / Start.WeaponPrice;

    public BodyStats? GetUnlockedBody(int missionsComplete) =>
        Find(missionsComplete, entry => entry.IsBodyUnlock)?.UnlockedBodyStats;

    public ChassisStats? GetUnlockedChassis(int missionsComplete) =>
        Find(missionsComplete, entry => entry.IsChassisUnlock)?.UnlockedChassis;

    public ActiveModuleType? GetUnlockedModules(int missionsComplete) =>
        Find(missionsComplete, entry => entry.IsModuleUnlock)?.UnlockedModule;

    public WeaponType? GetUnlockedWeapon(int missionsComplete) =>
        Find(missionsComplete, entry => entry.IsWeaponUnlock)?.UnlockedWeapon;

    public Manufacturer GetUnlockedWeaponManufacturer(int missionsComplete) =>
        Find(missionsComplete, entry => entry.IsWeaponUnlock)?.UnlockedWeaponManufacturer ?? Manufacturer.common;

    public List<BodyStats> GetAvailableBodies() => GetAvailableParts<BodyStats>(entry => entry.UnlockedBodyStats);

    public List<ChassisStats> GetAvailableChassis() => GetAvailableParts<ChassisStats>(entry => entry.UnlockedChassis);

    public List<ActiveModuleType> GetAvailableModules() => GetAvailableParts<ActiveModuleType>(entry => entry.UnlockedModule);

    public List<WeaponType> GetAvailableWeapons() => GetAvailableParts<WeaponType>(entry => entry.UnlockedWeapon);

    /// <summary>The price of a weapon that a mission rewards.</summary>
    public int GetWeaponPrice(int missionNum, bool firstPlay) => Find(missionNum) switch
    {
        null => PriceOfUnknownMission,
        var entry when firstPlay => (int)(firstTimeValue * entry.WeaponPrice),
        var entry => PriceNear(entry),
    };

    /// <summary>
    /// With no row for the exact count, as after the table's last mission, the price falls back to
    /// the first row's, without variation.
    /// </summary>
    public int GetShopGoldWeaponPrice() =>
        Find(PlayerDataHolder.CompletedMissions) is { } entry ? PriceNear(entry) : Start.WeaponPrice;

    /// <summary>What a weapon of the crystal shop would be worth in gold.</summary>
    public int GetShopCrystalWeaponPrice() =>
        (int)(Rng.Range(MinCrystalWeaponOverprice, MaxCrystalWeaponOverprice) * GetRealLastWeaponPrice());

    public bool RewardWeaponHasModifier(bool firstPlay)
    {
        var chance = firstPlay ? ChanceForModifierOnFirstWin : ChanceForModifierOnSecondWin;
        // The perk's bonus is added to the chance, not multiplied with it: 0.3 and a bonus of 0.1
        // make the limit 0.4.
        return Rng.Value < chance + PlayerDataHolder.Instance.PercentBonusOfExactly(PerkKeys.WeaponWithModifierChance);
    }

    public WeaponStats? GenerateStartingWeapon() => WeaponGenerator.Instance.GenerateWeapon(
        Start.UnlockedWeapon ?? throw StartLacks("weapon"), Start.WeaponPrice,
        Utilities.GetRandomValueFromMask(Start.UnlockedWeaponManufacturer), StartingQuality, StartingAmmoToAccuracy,
        weaponQualityBonus: 0, withModifier: false);

    /// <summary>
    /// Rows without the part give null, which OfType drops; a nullable value is boxed as its plain
    /// value, so it still matches T.
    /// </summary>
    private List<T> GetAvailableParts<T>(Func<UnlockAfterMisson, object?> partOf) => [.. Reached().Select(partOf).OfType<T>()];

    private IEnumerable<UnlockAfterMisson> Reached() =>
        unlockList.Where(entry => entry.Mission <= PlayerDataHolder.CompletedMissions);

    /// <summary>
    /// Takes the first match, unlike GetRealLastWeaponPrice, where the last of a tie wins. The test
    /// passes over rows of the same mission that lack the wanted part.
    /// </summary>
    private UnlockAfterMisson? Find(int mission, Predicate<UnlockAfterMisson>? test = null) =>
        unlockList.Find(entry => entry.Mission == mission && (test is null || test(entry)));

    /// <summary>
    /// At the default variation of 0.15, a row priced 1000 gives the draw bounds of 850 and 1150.
    /// </summary>
    private int PriceNear(UnlockAfterMisson entry) =>
        (int)GeneratorStats.Draw(0.5f, (1 - ValueVariation) * entry.WeaponPrice, (1 + ValueVariation) * entry.WeaponPrice);

    private static InvalidOperationException StartLacks(string part) => new($"The unlock table's first row names no {part}.");
}
