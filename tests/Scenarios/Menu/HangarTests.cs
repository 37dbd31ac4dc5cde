/*
 * Works the configuration screen and the upgrades room through the real menu and checks the
 * profile, the save files and the robot on show. Open prepares a profile, starts the menu and
 * enters a room; Click, Choose, Install, Confirm and Leave then act as a player would, each
 * letting the game run long enough for the windows to follow. Restart relaunches the game and
 * loads the profile again, which shows whether a change was saved. Open can be called again after
 * it.
 */
namespace Cinderframe.Tests.Scenarios;

/// <summary>The configuration screen and the upgrades room, worked by pointer in the real menu.</summary>
public sealed class HangarTests : IDisposable
{
    private readonly TestGame game = new();

    private static PlayerDataHolder Player => PlayerDataHolder.Instance;
    /// <summary>
    /// Found anew on each use, because swapping parts or restarting can put another robot in its
    /// place.
    /// </summary>
    private static BodyVisual Body => RobotsAssembler.Instance.RobotController!.MyBodyVisual!;
    private PartSelection List => game.Find<PartSelection>();
    private UpgradesPanel Room => game.Find<UpgradesPanel>();

    /// <summary>Where the level-up window's rows stand, for each number of rows shown.</summary>
    private static readonly float[][] RowHeights = [[], [0], [30, -31], [60, -1, -62]];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWeaponIsBoughtMountedRaisedToLevelFiveAndSold()
    {
        Open("toRobot", completed: 7, gold: 5000, crystals: 500);
        var weapon = List.shopWeapon.Ws!;
        var crystalsLeft = 500 - weapon.CrystalPrice;
        Click(List.shopWeapon.button.Node);
        Confirm();
        Confirm();
        Assert.Equal(crystalsLeft, Player.Crystals);
        // A sold weapon must not stay on offer.
        Assert.NotSame(weapon, List.shopWeapon.Ws);

        Install($"{weapon.Id}");
        Click(List.weaponInfoWidget.upgradeButton);
        for (var level = 2; level <= WeaponStats.MaxLevel; level++)
        {
            // Price and currency are read before paying, since a level may cost gold or crystals
            // and the next one has its own price.
            var before = Player.GetWeapon(weapon.Id);
            var expected = (before.IsCrystalUpgrade ? Player.Crystals : Player.Gold) - before.UpgradePrice;
            var rows = List.upgradeWindow.weaponUpgradeStatsVisuals.Where(row => row.Node.IsActive).ToList();
            // The number of visible rows picks the expected heights: two rows, for example, must
            // stand at 30 and -31.
            Assert.Equal(RowHeights[rows.Count], rows.Select(row => row.Node.LocalPosition.Y));
            Click(List.upgradeWindow.buyButton.Node);
            Confirm();
            Assert.Equal(expected, before.IsCrystalUpgrade ? Player.Crystals : Player.Gold);
            // The weapon on the displayed robot must rise as well, not just the one in the
            // profile.
            Assert.Equal(level, Body.Weapons[0]!.MyStats.Level);
        }

        // At the highest level there is nothing left to buy, so both the window and the button
        // that opens it are gone.
        Assert.False(List.upgradeWindow.Node.IsActive || List.weaponInfoWidget.upgradeButton.IsActive);
        Leave();
        Restart();
        var mounted = Player.GetEquippedWeapon(0);
        Assert.Equal((weapon.Id, 5, 3), (mounted.Id, mounted.Level, mounted.Modifiers!.Length));

        // Taken out and sold in one visit, and the game closed before the screen is.
        Open("toRobot");
        // The expected gold is worked out before the sale, while the weapon still exists.
        var goldAfterSale = Player.Gold + mounted.SellPrice;
        Click(List.insertedPart.button.Node);
        // Taking the weapon out leaves nothing selected to sell; its row has to be chosen first.
        Assert.False(List.weaponInfoWidget.sellButton.Node.IsActive);
        Choose($"{weapon.Id}");
        Click(List.weaponInfoWidget.sellButton.Node);
        Confirm();
        // Read from the file while the screen is still open: if the mount were saved only on
        // leaving, closing the game here would leave a robot that refers to a sold weapon.
        Assert.Equal([PlayersRobot.EmptyMount], SaveFiles.Robot.Read()!.WeaponsIndexes);
        Restart();
        Assert.Equal((goldAfterSale, false), (Player.Gold, Player.IsWeaponExist(weapon.Id)));
    }

    [Fact]
    public void BodyChassisAndModulesAreSwappedAndTheirBadgesCleared()
    {
        Open("toRobot", completed: 12, prepare: () => Player.AddNewPart(PartTypes.Body, "Android_3"));
        var pointers = game.Find<PartPointer>();
        Assert.True(List.notices.bodyNotice.IsActive);
        Click(pointers.Node.FindChild("body")!);
        Install("Android_3");
        // Installing the part clears its badge. A body can be replaced but not taken out, so the
        // button for that is hidden.
        Assert.False(List.notices.bodyNotice.IsActive || List.insertedPart.button.Node.IsActive);
        Click(pointers.Node.FindChild("chassis")!);
        Install("Spider_Medium");
        Click(pointers.modulePointers[1].Node);
        Install(NewPartBadges.KeyOf(ActiveModuleType.EMP_1));

        // The third mount takes energy weapons only.
        Click(pointers.weaponPointer.Node);
        Click(pointers.weaponPointer.weaponPointers[2].Node);
        // Weapon 1 can be chosen for this mount, but its install button stays hidden.
        Assert.False(Choose("1").button.Node.IsActive);
        Click(pointers.weaponPointer.weaponPointers[1].Node);
        Install("1");
        Leave();
        Restart();

        Assert.Equal(("Android_3", "Spider_Medium"), (Player.Robot.BodyName, Player.Robot.ChassisName));
        // Weapon 1 is in the second mount, and -1 marks the empty ones.
        Assert.Equal([-1, 1, -1], Player.Robot.WeaponsIndexes);
        Assert.Equal([0, (int)ActiveModuleType.EMP_1], Player.Robot.ActiveModulesIndexes);
        Assert.Empty(Player.NewParts);
    }

    [Fact]
    public void PerksOpenOneAnotherCostMoreEachTimeAndActInAMission()
    {
        Open("toUpgrades", gold: 1000, crystals: 40);
        Click(Room.Node.FindDescendant("VitalityButton")!.FindChild("area")!);
        var (first, second) = (Room.vitalityGroup.Rooms[0], Room.vitalityGroup.Rooms[1]);
        // Before the room's main perk is bought, its side perks can be looked at but not
        // purchased, and the next room does not reveal its text.
        Click(first.OtherUpgrades[0].Node);
        Assert.False(Room.upgradeButton.Node.IsActive || second.MainUpgrade.CanReadDesc);

        // The main perk goes first because it opens the others; it takes the 40 crystals, and the
        // two side perks take 130 gold each.
        foreach (var cell in new[] { first.MainUpgrade, first.OtherUpgrades[0], first.OtherUpgrades[1] })
        {
            Click(cell.Node);
            Click(Room.upgradeButton.Node);
            Confirm();
            Confirm();
        }

        Assert.True(second.MainUpgrade.IsAvailable && Room.upgraded.IsActive);
        // This leaves 740 gold and no crystals, and the next perk in the room would cost 140.
        Assert.Equal((1000 - 130 - 130, 0, 140), (Player.Gold, Player.Crystals, first.GetPrice()));
        // Noted before the relaunch, as the base from which the perks' effect in the mission is
        // worked out.
        var (body, chassis) = (Player.Robot.BodyStats, Player.Robot.ChassisStats);

        game.Relaunch();
        game.Start("ProvingGround");
        game.RunUntil(() => RobotsAssembler.InstanceOrNull?.RobotController is not null);
        var robot = RobotsAssembler.Instance.RobotController!.MyTarget;
        // The three perks together give 8 percent more health, 60 more shield and 3 more armour
        // than body and chassis have by themselves.
        Assert.Equal(1.08f * (body.HP + chassis.HP), robot.MaxHp, 0.01f);
        Assert.Equal((body.ShieldStats.MaxShield + 60, body.Armor + chassis.Armor + 3), (robot.MaxShield, robot.Armor));
    }

    [Fact]
    public void NothingIsSoldOnCreditEvenWhenTheButtonStillLooksWilling()
    {
        Open("toUpgrades", gold: 5000, crystals: 40);
        Click(Room.upgradeButton.Node);
        // The argument is the amount taken away, so 39 crystals are left after the question was
        // opened but before it is answered. The purchase has to check the balance again at that
        // moment.
        Player.ChangeCrystals(1);
        Confirm();
        Click(Room.upgradeButton.Node);
        Assert.Equal(Terms.Get("MainMenu/NotEnoughCrystals"), ConfirmWindow.Instance.descLabel.Text);
        Confirm();
        Assert.Equal((39, 0), (Player.Crystals, Player.Upgrades.Count));

        Leave();
        Click(game.World.Scenes.FindNode("toRobot")!, seconds: 2);
        Click(List.weaponInfoWidget.upgradeButton);
        // Leaves 1 gold while the upgrade window is open with its button still active.
        Player.RemoveCredits(4999);
        Click(List.upgradeWindow.buyButton.Node);
        Assert.Equal(Terms.Get("MainMenu/NotEnoughGold"), ConfirmWindow.Instance.descLabel.Text);
        Confirm();
        // Confirming the shortage leads to the shop, and the weapon stays at level 1.
        game.RunUntil(() => game.Find<ShopPanel>().IsShown, seconds: 3);
        Assert.Equal((1, 1), (Player.Gold, Player.GetWeapon(1).Level));
    }

    [Fact]
    public void AWeaponWithoutALevelUpRowIsNotPaidFor()
    {
        // The table is emptied after the profile is loaded and before the menu starts, so the
        // window finds no next level to sell.
        Open("toRobot", gold: 5000, prepare: () => WeaponGenerator.Instance.weaponUpgrades.Clear());
        Click(List.weaponInfoWidget.upgradeButton);
        Click(List.upgradeWindow.buyButton.Node);
        Assert.Equal((5000, false), (Player.Gold, GiftWindow.Instance.Node.IsActive));
    }

    [Fact]
    public void AnOldFadeNeverUndoesWhatWasAskedForAfterIt()
    {
        Open("toRobot");
        var screen = game.Find<ConfigurationPanel>();
        List.ShowPossibleBodies();
        // Three steps in, the weapon card is still fading out when it is asked for again.
        game.Step(3);
        List.ShowPossibleWeapons(0);
        game.Run(1);
        Assert.True(List.weaponInfoWidget.IsShown && List.weaponInfoWidget.Node.IsActive);

        screen.Hide();
        screen.Show();
        // Longer than the fades last, so a late ending of the first call would show; whichever
        // call came last must win.
        game.Run(1.2f);
        Assert.True(screen.IsShown && screen.Node.IsActive);
        screen.Show();
        screen.Hide();
        game.Run(1.2f);
        Assert.False(screen.IsShown || screen.Node.IsActive || screen.partPointer.LastSelected is not null);
    }

    [Fact]
    public void EveryPerkHangsInOneCellOfItsOwnRoom()
    {
        Open("toUpgrades");
        var rooms = Room.Node.AllInChildren<UpgradeRoom>(includeInactive: true);
        var cells = Room.Node.AllInChildren<UpgradeView>(includeInactive: true);
        // Sorted by their place in the list, the cells must equal the list itself, which fails for
        // a perk that is missing as well as for one that hangs twice.
        Assert.Equal(
            PartsHolder.Instance.Upgrades,
            cells.Select(cell => cell.Upgrade).OrderBy(PartsHolder.Instance.Upgrades.IndexOf));
        // Three groups of five rooms, numbered from 1 in each.
        Assert.Equal([1, 2, 3, 4, 5, 1, 2, 3, 4, 5, 1, 2, 3, 4, 5], rooms.Select(room => room.Number));
        Assert.All(rooms, room => Assert.True(room.MainUpgrade.Upgrade.IsCrystalCost
            && room.OtherUpgrades.All(cell => cell.Upgrade.Room == room.Number && !cell.Upgrade.IsCrystalCost)));
    }

    [Fact]
    public void EveryPartHasACardAndAbilityTextsSurviveOddMarks()
    {
        Open("toRobot");
        var parts = PartsHolder.Instance;
        // These cards have no assert of their own; filling them for each part must simply not
        // throw.
        parts.Bodies.ForEach(List.bodyInfoWidget.Init);
        parts.Chassis.ForEach(List.chassisInfoWidget.Init);
        parts.ActiveBodyModules.ForEach(List.chassisInfoWidget.Init);
        var card = List.weaponInfoWidget;
        foreach (var type in Enum.GetValues<WeaponType>().Where(type => type.IsOwnable))
        {
            var weapon = WeaponGenerator.Instance.GenerateWeaponForSell(type, 900, GeneratorStats.AnyQuality, withModifier: true);
            card.Init(weapon);
            List.upgradeWindow.Init(weapon, isEquped: false, PlayersRobot.EmptyMount);
            // A division by a zero maximum would give a fill that is infinite or not a number.
            Assert.All(card.diagramStats, bar => Assert.True(float.IsFinite(bar.diagram.Fill)));
        }

        List.upgradeWindow.Hide();
        card.abilityVisuals[0].Init("AoeAbility", "[63ddd8]a[-] #Energy# b #Energy# c [ d # e");
        game.Step();
        Click(card.abilityVisuals[0].Node);
        var bubble = game.Find<WeaponAbilityDesc>();
        var icons = bubble.descLabel.Node.AllInChildren<Image>(includeInactive: false);
        // Both energy marks become icons, and counting distinct positions makes sure that they do
        // not lie on top of each other.
        Assert.Equal(2, icons.DistinctBy(icon => icon.Node.LocalPosition).Count());
        // The lone bracket and the lone hash open no mark and must remain as written.
        Assert.EndsWith("c [ d # e", bubble.descLabel.Text);
        game.World.Input.Tap(Key.Space);
        game.Step(2);
        Assert.False(bubble.isShown);
    }

    /// <summary>
    /// Sets the profile up before the menu scene starts, since the menu reads it. Gold and crystals
    /// are set only when gold is above zero; crystals given without gold are ignored.
    /// </summary>
    private void Open(string button, int completed = 0, int gold = 0, int crystals = 0, Action? prepare = null)
    {
        PlayerDataHolder.Init();
        // The higher value is kept, so a second Open without arguments does not throw back the
        // progress of the first.
        PlayerDataHolder.CompletedMissions = Math.Max(completed, PlayerDataHolder.CompletedMissions);
        if (gold > 0)
        {
            // Both calls take an amount away, so the difference is passed; it is negative, and
            // adds, when the profile holds less than asked for.
            Player.RemoveCredits(Player.Gold - gold);
            Player.ChangeCrystals(Player.Crystals - crystals);
        }

        // Runs when the profile exists but the menu does not, so what it changes is there when the
        // screens are built.
        prepare?.Invoke();
        Player.SaveNewParts();

        // Or the menu would greet a veteran with the gift of a new version.
        game.World.Settings.SetInt(VersionCheck.VersionKey, VersionCheck.CurrentVersion);
        game.Start("MainMenuScene");
        game.Run(2);
        Click(game.World.Scenes.FindNode(button)!, seconds: 2);
    }

    /// <summary>
    /// Starts no scene; a test that needs the menu afterwards calls Open.
    /// </summary>
    private void Restart()
    {
        game.Relaunch();
        PlayerDataHolder.Init();
    }

    private void Click(Node node, float seconds = 0.7f)
    {
        // A click goes to a place on the screen, so without this check a covered or hidden button
        // would let the click land on something else and the test would fail later with no hint of
        // the cause.
        Assert.True(node.Require<Button>().IsReachable, $"{node.Path} can't be reached.");
        game.World.Input.Click(node.Require<Widget>());
        game.Run(seconds);
    }

    private void Press(Key key, float seconds)
    {
        game.World.Input.Tap(key);
        game.Run(seconds);
    }

    private void Confirm() => Press(Key.Enter, 0.7f);

    private void Leave() => Press(Key.Escape, 2);

    private PartSelector Choose(string key)
    {
        // Only visible rows are searched, and a key without a row throws here.
        var row = List.grid.Node.AllInChildren<PartSelector>(includeInactive: false).First(row => row.Data == key);
        // Scrolls the row into view, because Click refuses a button that can't be reached.
        List.uIPanel.Reveal(row.bg);
        Click(row.Node);
        return row;
    }

    /// <summary>
    /// The row has to be chosen first; the button clicked afterwards is the one of the chosen row.
    /// </summary>
    private void Install(string key) => Click(Choose(key).button.Node);
}
