namespace Cinderframe.Workbench;

/// <summary>Makes up the profile of a player who has won a number of missions and spent what they paid.</summary>
public sealed class Veteran : IHangar
{
    /// <summary>What a first win pays, in the weapon prices of its mission, less the ammunition that it uses.</summary>
    private const float PayInWeaponPrices = 1.35f;

    private const int OffersInShop = 5;

    private static PlayerDataHolder Profile => PlayerDataHolder.Instance;

    /// <summary>A sandbox whose files are those of a player who has reached a mission, and is past the story.</summary>
    public static Sandbox ProfileAt(int mission)
    {
        var sandbox = new Sandbox();
        PlayerDataHolder.Init();
        Advance(Math.Max(1, mission - 1));
        sandbox.World.Settings.Commit();
        return sandbox;
    }

    public static void Advance(int missions)
    {
        var shopper = new Shopper(new Veteran());
        for (var mission = PlayerDataHolder.CompletedMissions + 1; mission <= missions; mission++)
        {
            MissionLoot.Grant(mission, isFirstTime: true);
            PlayerDataHolder.CompletedMissions = mission;
            Profile.RemoveCredits(-(int)(PayInWeaponPrices * Unlocker.Instance.unlockList[mission].WeaponPrice));
            Profile.ChangeCrystals(-Unlocker.Instance.FirstTimeCrystalsReward);
            shopper.Spend(goldToKeep: 0);
        }

        foreach (var reserve in Profile.playerAmmo.Values)
            reserve.AmmoLeft = reserve.MaxAmmo;
        World.Current.Settings.SetInt(VersionCheck.VersionKey, VersionCheck.CurrentVersion);
        Profile.SaveData();
    }

    public IReadOnlyList<WeaponStats> Offers(bool forCrystals) =>
        WeaponGenerator.Instance.GetWeaponsForSell(OffersInShop, forCrystals);

    public void Buy(WeaponStats offer, bool forCrystals)
    {
        new Cost(forCrystals ? offer.CrystalPrice : offer.Price, IsGold: !forCrystals).TryPay();
        Profile.AddWeapon(offer, addToNewParts: false);
    }

    public void Buy(Upgrade perk)
    {
        PerkPlan.CostOf(perk).TryPay();
        Profile.Upgrades.Add(perk.Id);
    }

    public void LevelUp(WeaponStats weapon)
    {
        new Cost(weapon.UpgradePrice, IsGold: !weapon.IsCrystalUpgrade).TryPay();
        Profile.ReplaceWeapon(weapon, WeaponGenerator.Instance.GetNextLevelWeaponStats(weapon));
    }

    public void Sell(WeaponStats weapon)
    {
        Profile.RemoveCredits(-weapon.SellPrice);
        Profile.RemoveWeapon(weapon.Id);
    }

    public void Refit(Loadout loadout)
    {
        var robot = Profile.Robot;
        robot.ChangeBody(loadout.Body);
        robot.ChassisName = loadout.Chassis.Id;
        robot.WeaponsIndexes = [.. loadout.Weapons.Select(weapon => weapon?.Id ?? PlayersRobot.EmptyMount)];
        robot.ActiveModulesIndexes = [.. loadout.Modules.Select(module => (int)module)];
        TakeBadgesOff(loadout);
    }

    /// <summary>A player fits a part by picking it from its list, and that takes its badge off.</summary>
    private static void TakeBadgesOff(Loadout loadout)
    {
        Profile.RemoveNewPart(PartTypes.Body, loadout.Body.Id);
        Profile.RemoveNewPart(PartTypes.Chassis, loadout.Chassis.Id);
        foreach (var weapon in loadout.Weapons.OfType<WeaponStats>())
            Profile.RemoveNewPart(PartTypes.Weapon, NewPartBadges.KeyOf(weapon));
        foreach (var module in loadout.Modules)
            Profile.RemoveNewPart(PartTypes.Module, NewPartBadges.KeyOf(module));
    }
}
