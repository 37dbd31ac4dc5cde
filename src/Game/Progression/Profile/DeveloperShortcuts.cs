/*
 * Adds shortcuts to the player's profile that empty it, fill it with money and weapons, equip a
 * given robot or skip ahead in the campaign. They change the live profile in place through its own
 * calls. Weapons come from the game's generator, without modifiers, and are added without being
 * marked as new parts.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Ways for a developer or a test to put the profile into a wanted state.</summary>
public static class DeveloperShortcuts
{
    // A real run of a mission also pays for kills, time and accuracy.
    private const int GoldPerBaseReward = 4;

    extension(PlayerDataHolder player)
    {
        // Resets only weapons, perks and robot. ClearSaves builds on it and also deletes the save
        // files and the settings.
        public void Clear()
        {
            player.WeaponsInventory.Clear();
            player.Upgrades.Clear();
            player.Robot = new PlayersRobot();
        }

        public void ClearSaves()
        {
            player.Clear();
            SaveFiles.DeleteAll();
            World.Current.Settings.DeleteAll();
        }

        // RemoveCredits takes a cost, so a negative amount pays the player. ChangeCrystals below
        // counts the same way.
        public void Add10000Gold() => player.RemoveCredits(-10_000);

        public void Add1000Crystal() => player.ChangeCrystals(-1000);

        public void AddAllWeapons(int price)
        {
            var types = WeaponGenerator.Instance.weaponManufacturers.Select(info => info.WeaponType);
            // The ordinal sort by name keeps the order of generation the same, whatever the order
            // of the manufacturers or the culture.
            foreach (var type in types.OrderBy(type => type.ToString(), StringComparer.Ordinal))
                player.AddWeapon(Generate(type, price), addToNewParts: false);
        }

        /// <summary>Replaces the robot and the whole inventory.</summary>
        public void Setup(
            string bodyName, ChassisStats chassisType, ActiveModuleType[] activeModules, WeaponType[] weaponsTypes,
            int weaponGeneratorPrice)
        {
            var robot = player.Robot;
            robot.BodyName = bodyName;
            // The new body goes in before the loop below, which takes the mounts from the robot.
            robot.ChangeBody(robot.BodyStats);
            robot.ChassisName = chassisType.Id;
            robot.ActiveModulesIndexes = [.. activeModules.Select(module => (int)module)];
            player.WeaponsInventory.Clear();
            // The shorter of the two counts decides: with 2 mounts and 3 types the third type is
            // dropped, and with fewer types the remaining mounts are not written here.
            for (var mount = 0; mount < Math.Min(robot.MountCount, weaponsTypes.Length); mount++)
            {
                var weapon = Generate(weaponsTypes[mount], weaponGeneratorPrice);
                weapon.SafetyLock = false;
                player.AddWeapon(weapon, addToNewParts: false);
                // A mount refers to its weapon by id, so the weapon goes into the inventory first.
                robot.WeaponsIndexes[mount] = weapon.Id;
            }
        }

        /// <summary>Winds the campaign forward, with about what its missions would have paid.</summary>
        public void CompleteMissions(int missionCount)
        {
            var completed = PlayerDataHolder.CompletedMissions;
            // The campaign can only be wound forward and not past its end. Otherwise the call logs
            // an error and changes nothing.
            if (missionCount > MissionSceneNameRelation.Instance.CampaignLength || missionCount <= completed)
            {
                Log.Error($"The campaign can't be wound from mission {completed} to mission {missionCount}.");
                return;
            }

            var unlocker = Unlocker.Instance;
            var baseRewards = 0;
            // Pays only for the missions skipped: from 3 to 5 these are missions 4 and 5. Each
            // reward is cut to whole gold before it is summed.
            for (var mission = completed + 1; mission <= missionCount; mission++)
            {
                baseRewards += (int)(unlocker.BaseGoldPerMission * unlocker.MissionRewardMultiplier(mission));
                if (GenerateUnlockedWeapon(mission) is { } weapon)
                    player.AddWeapon(weapon, addToNewParts: false);
            }

            // A base sum of 500 pays 2000 gold. Crystals are paid at the first-time reward for
            // each skipped mission.
            player.RemoveCredits(-GoldPerBaseReward * baseRewards);
            player.ChangeCrystals(-unlocker.FirstTimeCrystalsReward * (missionCount - completed));
            PlayerDataHolder.CompletedMissions = missionCount;
        }
    }

    private static WeaponStats Generate(WeaponType type, int price) =>
        WeaponGenerator.Instance.GenerateWeaponForSell(type, price, GeneratorStats.AnyQuality, withModifier: false);

    /// <summary>
    /// Gives null for a mission that unlocks no weapon. Otherwise the weapon has the mission's
    /// first-play price and a manufacturer drawn at random from the mask.
    /// </summary>
    private static WeaponStats? GenerateUnlockedWeapon(int mission)
    {
        var unlocker = Unlocker.Instance;
        if (unlocker.GetUnlockedWeapon(mission) is not { } type)
            return null;

        var manufacturer = Utilities.GetRandomValueFromMask(unlocker.GetUnlockedWeaponManufacturer(mission));
        return WeaponGenerator.Instance.GenerateWeapon(
            type, unlocker.GetWeaponPrice(mission, firstPlay: true), manufacturer, unlocker.QualityFirstWeapon,
            GeneratorStats.AnyRatio, weaponQualityBonus: 0, withModifier: false);
    }
}
