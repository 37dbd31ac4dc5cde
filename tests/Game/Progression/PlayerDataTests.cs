/*
 * Follows the player's profile through its save files. Most of the work has one shape: change the
 * player in memory, let it save or tamper with a file, call Restart and look at what was loaded.
 * Damaged files must be set aside one by one, with defaults in their place and the other files
 * untouched. Further tests cover weapon ids, the campaign's end, the language and the graphics
 * level.
 */
namespace Cinderframe.Tests.Game;

public sealed class PlayerDataTests : ProfileTest
{
    private DataFolder Files => Game.World.Files;

    public static TheoryData<string> FileNames => [.. SaveFiles.Names];

    [Fact]
    public void ANewProfileIsArmedAndWritesItsSevenFilesOnce()
    {
        Assert.Equal((50, 10), (Player.Gold, Player.Crystals));
        Assert.Equal(("SimpleCabin_1", "Legs_Light"), (Player.Robot.BodyName, Player.Robot.ChassisName));
        Assert.Equal((1, WeaponType.MachineGun_1), (Player.GetEquippedWeapon(0).Id, Player.GetEquippedWeapon(0).WeaponType));
        Assert.Equal(0, Player.playerAmmo[DamageType.LightKinetic].AmmoLeft);

        var paths = SaveFiles.Names.Select(Files.PathOf).ToList();
        // With the times set back to the epoch, a start that rewrites an unchanged file gives
        // itself away by a newer time.
        paths.ForEach(path => File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch));
        Restart();
        Assert.All(paths, path => Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(path)));
    }

    [Theory]
    [MemberData(nameof(FileNames))]
    public void AnUnreadableFileIsSetAsideAndTheOtherSixSurvive(string name)
    {
        // These changes give each of the seven files a value that a new profile lacks, so the loss
        // of one file can be told from the loss of another.
        Player.AddWeapon(Generate(WeaponType.Gauss_1), addToNewParts: true);
        Player.Robot.ChassisName = "Tracks_Light";
        Player.Upgrades.Add("ArmorUpgrade 1");
        Player.playerAmmo[DamageType.Rocket].AmmoLeft = 7;
        // Removing a negative amount adds to the gold: 50 becomes 51.
        Player.RemoveCredits(-1);
        Player.AddReadDialogue("Hello");
        Game.World.Settings.SetInt("SkipDialogSettings", 1);
        Player.SaveData();

        // First a file cut short, and then a whole one with a root of the wrong class.
        byte[][] damaged = [Files.Read(name)[..^9], Files.Read(name == "RobotSave" ? "CurrencySave" : "RobotSave")];
        foreach (var bytes in damaged)
        {
            Files.WriteAtomically(name, bytes);
            Restart();
            Game.ExpectError(name);
        }

        Restart();
        // The copies are numbered in the order of the damage and hold the exact bytes that could
        // not be read.
        Assert.Equal(damaged, [Files.Read($"{name}.damaged-1"), Files.Read($"{name}.damaged-2")]);
        var survived = new Dictionary<string, bool>
        {
            ["RobotSave"] = Player.Robot.ChassisName == "Tracks_Light",
            ["WeaponsSave"] = Player.IsWeaponExist(2),
            ["UpgradesSave"] = Player.OwnsPerk("ArmorUpgrade 1"),
            ["AmmoSave"] = Player.playerAmmo[DamageType.Rocket].AmmoLeft == 7,
            ["CurrencySave"] = Player.Gold == 51,
            ["DialoguesSave"] = Player.NeedToSkipDialogue("Hello"),
            ["NewPartsSave"] = Player.IsNewPart(PartTypes.Weapon, "2"),
        };
        // The list of lost values must be the damaged file and nothing else, which proves both
        // that its defaults were loaded and that its six neighbours survived.
        Assert.Equal([name], survived.Where(file => !file.Value).Select(file => file.Key));
    }

    [Fact]
    public void AWellFormedFileWithImpossibleValuesIsSetAsideToo()
    {
        Player.GetWeaponAt(0).Level = 200;
        Player.playerAmmo.Remove(DamageType.Energy);
        Player.SaveData();
        Restart();

        Game.ExpectError("WeaponsSave");
        Game.ExpectError("AmmoSave");
        // Both files decode, so it is their values that are refused. The weapon is back at level
        // 1, and all five kinds of ammunition are there again.
        Assert.Equal((1, 5), (Player.GetEquippedWeapon(0).Level, Player.playerAmmo.Count));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndTheNextSaveCatchesUp()
    {
        var before = Files.Read("CurrencySave");
        // A directory standing at the path that the save needs makes the write fail.
        var obstacle = Directory.CreateDirectory(Files.PathOf("CurrencySave.new"));
        Player.RemoveCredits(-100);
        Assert.Equal(before, Files.Read("CurrencySave"));

        obstacle.Delete();
        // A positive argument spends crystals, 10 to 9. This save must also carry the 100 gold
        // that the failed one could not write.
        Player.ChangeCrystals(1);
        Restart();
        Assert.Equal((150, 9), (Player.Gold, Player.Crystals));
    }

    [Fact]
    public void NoIdIsHandedOutTwiceWhenTheCounterWasLost()
    {
        Player.AddWeapon(Generate(WeaponType.Laser_1), addToNewParts: false);
        Player.maxWeaponId = 0;
        Player.AddWeapon(Generate(WeaponType.Laser_1), addToNewParts: false);
        // The new profile owns weapon 1 and the first addition gets 2. With the counter back at 0,
        // the next id has to come from the weapons themselves.
        Assert.Equal([1, 2, 3], Player.WeaponsInventory.Select(weapon => weapon.Id));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, PlayersRobot.EmptyMount)]
    public void AMountWhoseWeaponIsGoneIsEmptiedOrForANewcomerRearmed(int completed, int expected)
    {
        PlayerDataHolder.CompletedMissions = completed;
        Files.Delete("WeaponsSave");
        Restart();
        // The robot's file still names a weapon that went with the deleted file. Before the first
        // completed mission a new weapon, id 2, is mounted; afterwards the mount is left empty.
        Player.LoadRobot();
        Assert.Equal([expected], Player.Robot.WeaponsIndexes);
    }

    [Fact]
    public void TheCampaignCanBeWoundToItsLastMissionAndNoFurther()
    {
        Player.CompleteMissions(26);
        Game.ExpectError("can't be wound");
        Player.CompleteMissions(25);

        var unlocker = Unlocker.Instance;
        Assert.Equal(Enum.GetValues<BodyType>(), unlocker.GetAvailableBodies().Select(body => body.MyBodyType).Order());
        Assert.Equal(Enum.GetValues<ChassisType>(), unlocker.GetAvailableChassis().Select(part => part.ChassisType).Order());
        // The slice leaves out the first enum member, which is not among the modules that can be
        // unlocked.
        Assert.Equal(Enum.GetValues<ActiveModuleType>()[1..], unlocker.GetAvailableModules().Order());
        var ownable = Enum.GetValues<WeaponType>().Where(type => type.IsOwnable);
        Assert.Equal(ownable, Player.WeaponsInventory.Select(weapon => weapon.WeaponType).Order());
        // The starting 10 crystals plus 25 rewards show that the refused call for 26 missions paid
        // out nothing.
        Assert.Equal(10 + 25 * unlocker.FirstTimeCrystalsReward, Player.Crystals);
    }

    [Theory]
    [InlineData(Language.German, Language.German)]
    [InlineData(Language.Hindi, Language.English)]
    public void OnlyTheFirstStartAsksTheSystemForItsLanguage(Language system, Language expected)
    {
        // The base constructor has already started a profile once, so the saves must go before the
        // first pass can count as a first start. The second pass reports Korean, which must be
        // ignored.
        Player.ClearSaves();
        foreach (var language in new[] { system, Language.Korean })
        {
            Game.Relaunch();
            Game.World.Localisation.SystemLanguage = language;
            PlayerDataHolder.Init();
            Assert.Equal(expected, Game.World.Localisation.Language);
        }
    }

    [Fact]
    public void TheGraphicsLevelScalesThePictureAndIsRemembered()
    {
        Player.ChangeGraphicsQuality(2);
        Restart();
        Assert.Equal(0.75f, Game.World.View.RenderScale);
    }
}
