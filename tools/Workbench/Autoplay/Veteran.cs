namespace Cinderframe.Workbench;

/// <summary>Makes the profile of a player who has won a number of missions and spent what they paid.</summary>
public static class Veteran
{
    /// <summary>What a first win pays, in the weapon prices of its mission, less the ammunition that it uses.</summary>
    private const float PayInWeaponPrices = 1.1f;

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
        for (var mission = PlayerDataHolder.CompletedMissions + 1; mission <= missions; mission++)
        {
            MissionLoot.Grant(mission, isFirstTime: true);
            PlayerDataHolder.CompletedMissions = mission;
            Profile.RemoveCredits(-(int)(PayInWeaponPrices * Unlocker.Instance.unlockList[mission].WeaponPrice));
            Profile.ChangeCrystals(-Unlocker.Instance.FirstTimeCrystalsReward);
            Refit();
            Shop();
        }

        foreach (var reserve in Profile.playerAmmo.Values)
            reserve.AmmoLeft = reserve.MaxAmmo;
        World.Current.Settings.SetInt(VersionCheck.VersionKey, VersionCheck.CurrentVersion);
        Profile.SaveData();
    }

    private static void Refit()
    {
        var (robot, loadout) = (Profile.Robot, Loadout.Best());
        robot.ChangeBody(loadout.Body);
        robot.ChassisName = loadout.Chassis.Id;
        robot.WeaponsIndexes = [.. loadout.Weapons.Select(weapon => weapon?.Id ?? PlayersRobot.EmptyMount)];
        robot.ActiveModulesIndexes = [.. loadout.Modules.Select(module => (int)module)];
    }

    private static void Shop()
    {
        var offers = WeaponGenerator.Instance.GetWeaponsForSell(OffersInShop, isWeaponForCrystals: false);
        if (Loadout.WorthBuying(offers.Where(offer => offer.Price <= Profile.Gold)) is { } bought)
        {
            Profile.RemoveCredits(bought.Price);
            Profile.AddWeapon(bought, addToNewParts: false);
            Refit();
        }

        foreach (var weapon in Loadout.Best().Weapons.OfType<WeaponStats>().Where(weapon => weapon.CanBeUpgraded))
        {
            if (weapon.UpgradePrice > (weapon.IsCrystalUpgrade ? Profile.Crystals : Profile.Gold))
                continue;

            Action<int> pay = weapon.IsCrystalUpgrade ? Profile.ChangeCrystals : Profile.RemoveCredits;
            pay(weapon.UpgradePrice);
            Profile.ReplaceWeapon(weapon, WeaponGenerator.Instance.GetNextLevelWeaponStats(weapon));
        }
    }
}
