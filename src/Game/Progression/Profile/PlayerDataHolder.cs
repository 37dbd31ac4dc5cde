/*
 * Holds the profile in memory and moves it to and from the files of SaveFiles, with a Load and a
 * Save method for each. Init fills the singleton: LoadData reads the files in a fixed order,
 * RepairMounts makes robot and weapons agree, and Preferences restores graphics and language.
 * Robot and inventory are tied by id alone: WeaponsIndexes holds ids that GetWeapon looks up, so
 * both sides have to change together. Small flags and counters live in Settings instead of a save
 * file.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The player's profile: robot, weapons, perks, ammunition, purse and badges. Each change is saved at once.</summary>
/// <remarks>Ammunition is traded by <see cref="AmmoTrade"/> and given away by <see cref="AmmoRefills"/>.</remarks>
public sealed class PlayerDataHolder : AssetSingleton<PlayerDataHolder>
{
    public const string ChangeGraphicsQualityKey = "ChangeGraphicsQuality";
    public const string FREE_AMMO_KEY = "FREE_AMMO_KEY";
    public const string ADMOB_AMMO_KEY = "ADMOB_AMMO_KEY";

    private const string CompletedMissionsKey = "CompleteMissions";
    private const string MaxWeaponIdKey = "MaxWeaponId";
    private const string SkipCutscenesKey = "SkipCutscenes";
    private const string SkipReadDialoguesKey = "SkipDialogSettings";
    /// <summary>
    /// The id that AddWeapon gives to the first weapon of a fresh profile, where the counter is 0
    /// and the inventory empty. SetDefaultRobot relies on that match to mount it.
    /// </summary>
    private const int StartingWeaponId = 1;

    private readonly Preferences preferences = new();
    private PlayersCurrency currency = new();
    private List<string> readDialogues = [];

    public required WeaponStats startingWeapon { get; init; }
    public required float DefaultSellPercentage { get; init; }

    /// <summary>The cost factor of a weapon's level-up, from level 1 upwards.</summary>
    public required float[] upgradeCostMul { get; init; }

    public required Gradient ReadyToFireGrad { get; init; }
    public required Gradient WaitForTargetGrad { get; init; }
    public required Gradient NoShootingGrad { get; init; }
    public required Gradient CanAimGrad { get; init; }
    public required Gradient CantAimGrad { get; init; }

    public int maxEnergy { get; init; } = 1000;
    public int energyRechargeTime { get; init; } = 10;
    public int energyRechargeDelay { get; init; } = 1;
    public int energyDepletionDelay { get; init; } = 3;
    public int LightKineticAmmo { get; init; } = 3600;
    public int HeavyKineticAmmo { get; init; } = 100;
    public int HeavyRocketAmmo { get; init; } = 50;
    public int LightRocketAmmo { get; init; } = 300;

    /// <summary>
    /// Assigning or editing the robot does not store it; SaveRobot has to follow.
    /// </summary>
    public PlayersRobot Robot { get; set; } = new();
    public List<WeaponStats> WeaponsInventory { get; private set; } = [];
    public List<string> Upgrades { get; private set; } = [];
    public List<Pair<PartTypes, string>> NewParts { get; private set; } = [];
    public Dictionary<DamageType, WeaponAmmo> playerAmmo { get; private set; } = [];
    /// <summary>
    /// Init reads this from Settings and SaveData writes it back; setting the property alone stores
    /// nothing.
    /// </summary>
    public bool SkipCutscenes { get; set; }

    public static int CompletedMissions
    {
        get => Settings.GetInt(CompletedMissionsKey, 0);
        set => Settings.SetInt(CompletedMissionsKey, value);
    }

    /// <summary>
    /// The highest weapon id handed out so far. It does not fall when a weapon is removed, so an
    /// old id is not given to a new weapon: after 3 is removed, the next is still 4.
    /// </summary>
    public int maxWeaponId
    {
        get => Settings.GetInt(MaxWeaponIdKey, 0);
        set => Settings.SetInt(MaxWeaponIdKey, value);
    }

    public static bool IsFirstMissionIsNotOver => CompletedMissions <= 0;
    public int SelectedGraphicsQuality => preferences.GraphicsQuality;
    public int Gold => currency.Gold;
    public int Crystals => currency.Crystals;
    public int WeaponCount => WeaponsInventory.Count;
    /// <summary>
    /// The perk bonus is added to the base value, not multiplied with it.
    /// </summary>
    public float SellPercentage => DefaultSellPercentage + this.PercentBonus(PerkKeys.SellCost);

    private static Settings Settings => World.Current.Settings;

    /// <summary>Runs once, when the game starts.</summary>
    public static void Init()
    {
        Instance.LoadData();
        Instance.SkipCutscenes = Settings.GetInt(SkipCutscenesKey, 0) == 1;
        Instance.preferences.Restore();
    }

    public static void SetLanguage(string language) => Preferences.SetLanguage(language);

    public void ChangeGraphicsQuality(int graphicsQuality) => preferences.ChangeGraphicsQuality(graphicsQuality);

    /// <summary>
    /// Takes over the record that is passed in: it receives a new id and goes into the list itself,
    /// so a shared template must be cloned first. The id is one above both the counter and every id
    /// in the list: ids 1 and 4 with a counter of 3 give 5.
    /// </summary>
    public void AddWeapon(WeaponStats newWeapon, bool addToNewParts)
    {
        // After a crash the stored counter may lag behind the weapons file.
        maxWeaponId = WeaponsInventory.Select(weapon => weapon.Id).Append(maxWeaponId).Max() + 1;
        newWeapon.SetID(maxWeaponId);
        WeaponsInventory.Add(newWeapon);
        if (addToNewParts)
            this.AddNewPart(newWeapon);
        SaveWeapons();
    }

    public WeaponStats GetWeapon(int weaponId) =>
        WeaponsInventory.Find(weapon => weapon.Id == weaponId) ?? throw new KeyNotFoundException($"No such weapon: {weaponId}");

    public WeaponStats GetWeaponAt(int index) => WeaponsInventory[index];

    /// <summary>
    /// Throws for an empty mount, since EmptyMount is no weapon's id; PlayersRobot.HasWeaponInMount
    /// tells beforehand.
    /// </summary>
    public WeaponStats GetEquippedWeapon(int mount) => GetWeapon(Robot.WeaponsIndexes[mount]);

    public bool IsWeaponExist(int weaponId) => WeaponsInventory.Exists(weapon => weapon.Id == weaponId);

    public bool IsWeaponEquipped(int weaponId) => Robot.WeaponsIndexes.Contains(weaponId);

    public int GetIndexOfEquippedWeapon(int weaponId) =>
        Array.IndexOf(Robot.WeaponsIndexes, weaponId) is >= 0 and var mount
            ? mount
            : throw new KeyNotFoundException($"No such equipped weapon: {weaponId}");

    /// <summary>
    /// The filter is a set of flags, and a weapon passes when its own type lies wholly within it,
    /// so a filter of two types returns weapons of both. The list is new, but its records are those
    /// of the inventory.
    /// </summary>
    public List<WeaponStats> GetWeaponsFiltered(DamageType filter, bool countEquiped) =>
        WeaponsInventory.FindAll(weapon => filter.HasFlag(weapon.DamageType) && (countEquiped || !IsWeaponEquipped(weapon.Id)));

    /// <summary>
    /// Not the plain opposite of GetWeaponsFiltered: mounted weapons are left out here in every
    /// case.
    /// </summary>
    public List<WeaponStats> GetWeaponsExeptFilter(DamageType filter) =>
        WeaponsInventory.FindAll(weapon => !filter.HasFlag(weapon.DamageType) && !IsWeaponEquipped(weapon.Id));

    /// <summary>
    /// The old record is found by reference, so it must be the very object in the inventory; for a
    /// clone the index is -1 and the indexer throws. The id is not carried over: a mounted weapon
    /// stays mounted only if newStats has the same id.
    /// </summary>
    public void ReplaceWeapon(WeaponStats oldStats, WeaponStats newStats)
    {
        WeaponsInventory[WeaponsInventory.FindIndex(weapon => ReferenceEquals(weapon, oldStats))] = newStats;
        SaveWeapons();
    }

    /// <returns>Whether the weapon was mounted.</returns>
    public bool RemoveWeapon(int weaponID)
    {
        var wasMounted = IsWeaponEquipped(weaponID);
        if (wasMounted)
        {
            // The mount is emptied and saved before the weapon goes, so an interruption between
            // the two saves leaves an unmounted weapon and not a mount whose weapon is gone.
            Robot.WeaponsIndexes.AsSpan().Replace(weaponID, PlayersRobot.EmptyMount);
            SaveRobot();
        }

        // An unknown id removes nothing and is no error.
        WeaponsInventory.RemoveAll(weapon => weapon.Id == weaponID);
        SaveWeapons();
        return wasMounted;
    }

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 3 reads the third entry. Level 0, or a
    /// level beyond the array, throws.
    /// </summary>
    public float WeaponUpgradeCostMult(int currentLevel) => upgradeCostMul[currentLevel - 1];

    /// <summary>
    /// Only sets the robot in memory; LoadRobot has it written through ReadOrCreate. A single mount
    /// is filled here, and RepairMounts later adds empty ones up to the body's count.
    /// </summary>
    public void SetDefaultRobot()
    {
        Log.Debug("SetDefaultRobot");
        Robot = new PlayersRobot
        {
            ChassisName = Unlocker.Instance.StartingChassis.Id,
            BodyName = Unlocker.Instance.StartingBody.Id,
            WeaponsIndexes = [StartingWeaponId],
            ActiveModulesIndexes = [(int)ActiveModuleType.None],
        };
    }

    /// <summary>Takes gold; a negative price pays the player. The caller has checked the balance.</summary>
    public void RemoveCredits(int price)
    {
        currency.Gold -= price;
        OnCurrencyChanged();
    }

    /// <summary>Takes crystals; a negative price pays the player. The caller has checked the balance.</summary>
    public void ChangeCrystals(int price)
    {
        currency.Crystals -= price;
        OnCurrencyChanged();
    }

    public void AddReadDialogue(string dialogueName)
    {
        // A repeated dialogue leaves the list as it is and costs no write.
        if (readDialogues.Contains(dialogueName))
            return;

        readDialogues.Add(dialogueName);
        SaveReadDialogues();
    }

    /// <summary>
    /// SkipCutscenes skips every dialogue, read or not; the other setting skips only those in the
    /// read list.
    /// </summary>
    public bool NeedToSkipDialogue(string dialogueName) =>
        SkipCutscenes || (Settings.GetInt(SkipReadDialoguesKey, 0) == 1 && readDialogues.Contains(dialogueName));

    /// <summary>A copy of every reserve, which the caller may change freely.</summary>
    public Dictionary<DamageType, WeaponAmmo> GetPlayerAmmo() =>
        playerAmmo.ToDictionary(reserve => reserve.Key, reserve => new WeaponAmmo(reserve.Value));

    /// <summary>The present rounds under the maxima of a robot without bonuses.</summary>
    public Dictionary<DamageType, WeaponAmmo> GetDefaulMaxAmmo() => AmmoReserves.WithoutBonuses(this);

    /// <summary>
    /// Keeps the dictionary itself, not a copy, so the caller should let go of it afterwards.
    /// GetPlayerAmmo supplies a copy to change and pass back here. The new reserves are in place
    /// before the event goes out, so listeners read the new numbers.
    /// </summary>
    public void SetAmmo(Dictionary<DamageType, WeaponAmmo> ammo)
    {
        playerAmmo = ammo;
        EventBus.Broadcast(GameEvents.AmmoUpdated);
        SaveAmmo();
    }

    public void LoadData()
    {
        // The default ammunition reads the perks, and the default robot mounts the default weapon.
        LoadUpgrades();
        LoadAmmo();
        LoadWeapons();
        LoadRobot();
        LoadCurrency();
        LoadDialogs();
        LoadNewParts();
        RepairMounts();
    }

    public void LoadUpgrades() => Upgrades = SaveFiles.Upgrades.ReadOrCreate(() => []);

    public void LoadAmmo() => playerAmmo = SaveFiles.Ammo.ReadOrCreate(() => AmmoReserves.ForNewProfile(this));

    public void LoadCurrency() => currency = SaveFiles.Currency.ReadOrCreate(() => new PlayersCurrency());

    public void LoadDialogs() => readDialogues = SaveFiles.Dialogues.ReadOrCreate(() => []);

    public void LoadNewParts() => NewParts = SaveFiles.NewParts.ReadOrCreate(() => []);

    /// <summary>
    /// SetDefaultRobot assigns the property as a side effect; the factory returns that same robot
    /// so that ReadOrCreate can write it.
    /// </summary>
    public void LoadRobot() => Robot = SaveFiles.Robot.ReadOrCreate(() =>
    {
        SetDefaultRobot();
        return Robot;
    });

    public void LoadWeapons()
    {
        // Null means no usable file, which is not the same as an empty list: a saved empty
        // inventory stays empty and gets no default weapon. The property is set first because
        // AddWeapon reads and extends it, and saves the file by itself.
        var saved = SaveFiles.Weapons.Read();
        WeaponsInventory = saved ?? [];
        if (saved is not null)
            return;

        Log.Debug("Creating Default Inventory");
        // The clone keeps the configured weapon free of the id and of later changes. If the
        // weapons file was lost but the counter survived at 7, the new weapon gets id 8, and
        // RepairMounts has to mend a robot that still names the old one.
        AddWeapon(startingWeapon.Clone(), addToNewParts: false);
    }

    /// <summary>
    /// A disk failure is caught inside each write, so one file that fails does not keep the rest
    /// from being saved.
    /// </summary>
    public void SaveData()
    {
        SaveRobot();
        SaveAmmo();
        SaveWeapons();
        SaveUpgrades();
        SaveCurrency();
        SaveReadDialogues();
        SaveNewParts();
        Settings.SetInt(SkipCutscenesKey, SkipCutscenes ? 1 : 0);
    }

    public void SaveRobot() => SaveFiles.Robot.Write(Robot);

    public void SaveAmmo() => SaveFiles.Ammo.Write(playerAmmo);

    public void SaveWeapons() => SaveFiles.Weapons.Write(WeaponsInventory);

    public void SaveUpgrades() => SaveFiles.Upgrades.Write(Upgrades);

    public void SaveCurrency() => SaveFiles.Currency.Write(currency);

    public void SaveReadDialogues() => SaveFiles.Dialogues.Write(readDialogues);

    public void SaveNewParts() => SaveFiles.NewParts.Write(NewParts);

    private void OnCurrencyChanged()
    {
        SaveCurrency();
        EventBus.Broadcast(GameEvents.PlayersCurrencyChanged);
    }

    // The robot and weapons files can be lost one without the other.
    private void RepairMounts()
    {
        // A body with 3 mounts and saved ids [1] lacks 2, which gives [1, -1, -1]. The lower bound
        // of 0 matters when the saved array is longer than the body's mounts, because Repeat
        // throws on a negative count; surplus entries are kept.
        var missing = Math.Max(0, Robot.MountCount - Robot.WeaponsIndexes.Length);
        int[] mounts = [.. Robot.WeaponsIndexes, .. Enumerable.Repeat(PlayersRobot.EmptyMount, missing)];
        for (var mount = 0; mount < mounts.Length; mount++)
        {
            // Empty mounts and ids that still have a weapon pass unchanged; just the ids without a
            // weapon go on to be replaced.
            if (mounts[mount] == PlayersRobot.EmptyMount || IsWeaponExist(mounts[mount]))
                continue;

            // The first mission comes before the hangar, so nobody could arm the robot for it.
            var needsWeapon = mount == 0 && IsFirstMissionIsNotOver && WeaponCount > 0;
            // With the first mission open, saved mounts [1, 2] and an inventory holding only id 8,
            // the result is [8, -1]. After that mission it is [-1, -1].
            mounts[mount] = needsWeapon ? GetWeaponAt(0).Id : PlayersRobot.EmptyMount;
        }

        // Compares element by element, so an intact robot is not written again at every start.
        if (mounts.SequenceEqual(Robot.WeaponsIndexes))
            return;

        Robot.WeaponsIndexes = mounts;
        SaveRobot();
    }
}
