/*
 * Drives the main menu by pointer and keys and checks which screen is shown, where the showroom
 * robot stands and what the profile holds afterwards. Cases on a MenuScenario begin with a menu at
 * rest, and its Click and Press let the menu settle again after each input. A case that must act
 * in the middle of a transition therefore goes through Input and Game.Run or Game.Step instead.
 * The cases on a bare TestGame do without that preparation, so they can meet the menu before its
 * robot exists.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class MenuNavigationTests
{
    private static PlayerDataHolder Player => MenuScenario.Player;

    /// <summary>
    /// The delay is in seconds. The row of 2 lies past the 1.6 seconds that the scenario allows for
    /// settling, so there the shop replaces a screen at rest; the other rows interrupt it earlier.
    /// </summary>
    [Theory]
    [InlineData("toRobot", 0.1f)]
    [InlineData("toRobot", 0.7f)]
    [InlineData("toMissions", 0.2f)]
    [InlineData("toMissions", 0.7f)]
    [InlineData("toUpgrades", 0.5f)]
    [InlineData("toUpgrades", 2)]
    public void TheShopReplacesAScreenThatIsStillOpeningAndLeadsBackToIt(string button, float delay)
    {
        using var menu = new MenuScenario();
        var shell = menu.Shell;
        // The first three panels stand in the order of the button names searched below, because
        // the index of the button picks the caller. The menu and the shop come last so that they
        // count as shown screens too.
        IPanel[] screens = [shell.configurationPanel, shell.missionsPanel, shell.upgradesPanel, shell.menuPanel, shell.shopPanel];
        // Goes through Input because menu.Click would settle first and swallow the delay under
        // test.
        menu.Input.Click(menu.Reachable(button)[0]);
        menu.Game.Run(delay);

        menu.Click("moreGold");
        // Assert.Single fails on two shown screens as well as on none, so the caller must be gone
        // and not merely covered.
        Assert.Same(shell.shopPanel, Assert.Single(screens, screen => screen.IsShown));

        menu.Press(Key.Escape);
        var caller = screens[Array.IndexOf(["toRobot", "toMissions", "toUpgrades"], button)];
        Assert.Same(caller, Assert.Single(screens, screen => screen.IsShown));
    }

    [Fact]
    public void TheRobotWalksToTheDoorAgainAfterTheShopAndEndsOnItsTurntable()
    {
        using var menu = new MenuScenario();
        var (shell, robot) = (menu.Shell, RobotsAssembler.Instance.RobotController!.Node);
        menu.GoToDoor(4);
        menu.Click("moreAmmo");
        menu.Press(Key.Escape);
        Assert.Equal("Mission 4: Hot Metal", shell.nearDoorPanel.titleLabel.Text);
        Assert.Equal(shell.walk.doorPoint2.Position, robot.Position);

        // Turning back in the middle of the walk.
        menu.Press(Key.Escape);
        // Input.Click does not settle, so the run stops as soon as the door panel has opened, and
        // the Escape five steps later comes before the menu has had its usual time to rest.
        menu.Input.Click(menu.Marker(-1).myCollider);
        menu.Game.RunUntil(() => shell.nearDoorPanel.transition.IsOpen);
        menu.Game.Step(5);
        Assert.Equal("Endless Shift", shell.nearDoorPanel.titleLabel.Text);
        menu.Press(Key.Escape);
        // The scale is compared too, so a robot that returns to the right spot in the wrong size
        // also fails.
        Assert.Equal((RobotsAssembler.Instance.startPosition.Position, Vector3.One), (robot.Position, robot.LocalScale));
    }

    /// <summary>
    /// The stored page counts from 0 and the label from 1, so 2 reads "3/5". Out of range, -3
    /// becomes page 0 and 99 becomes page 4.
    /// </summary>
    [Theory]
    [InlineData(-3, "1/5")]
    [InlineData(2, "3/5")]
    [InlineData(99, "5/5")]
    public void TheMapOpensOnTheStoredPageOrTheNearestOneThatExists(int stored, string page)
    {
        using var menu = new MenuScenario(prepare: () => World.Current.Settings.SetInt("LastMissionPack", stored));
        menu.Click("toMissions");
        Assert.Equal(page, menu.Shell.missionsPanel.packSlectorLabel.Text);

        // Six presses are more than the four steps from the first page to the last. Ending on 4
        // from each start shows that the pages stop there: wrapping round would leave 1, 3 or 0.
        for (var i = 0; i < 6; i++)
            menu.Press(Key.Right);
        menu.Press(Key.Escape);
        Assert.Equal(4, menu.Settings.GetInt("LastMissionPack"));
    }

    [Fact]
    public void TheDoorRefusesARobotWhoseOnlyWeaponIsGoneAndSurvivesABrokenWindow()
    {
        using var menu = new MenuScenario();
        Array.Fill(Player.Robot.WeaponsIndexes, 9999);
        menu.GoToDoor(1);
        // The two buttons exclude each other: "start" is out of reach, while Click fails unless
        // exactly one "cannotStart" can be reached.
        Assert.Empty(menu.Reachable("start"));
        menu.Click("cannotStart");
        menu.Press(Key.Escape);

        // With no rocket entry in the ammunition table the door panel reports an error as it
        // opens. It must still show, and Escape must still lead back to the map.
        Player.playerAmmo.Remove(DamageType.Rocket);
        menu.Click(menu.Marker(2).myCollider);
        menu.Game.ExpectError("The door panel is incomplete");
        Assert.True(menu.Shell.nearDoorPanel.IsShown);
        menu.Press(Key.Escape);
        Assert.True(menu.Shell.missionsPanel.IsShown);
    }

    [Fact]
    public void TheDoorOpensWithoutAShowroomRobot()
    {
        using var game = new TestGame();
        game.Start(LoadingWindow.mainSceneName, progress: 1);
        var shell = game.Find<MenuUIManager>();
        Assert.Null(RobotsAssembler.Instance.RobotController);

        shell.ShowDoorPanel(1);
        // Called by hand in place of the end of a walk, since there is no robot to walk to the
        // door.
        shell.OnMoveToDoorComplete();
        Assert.True(shell.nearDoorPanel.transition.IsOpen);
        shell.HidePanel(shell.nearDoorPanel);
    }

    [Fact]
    public void TheRobotScreenWaitsForItsRobot()
    {
        using var game = new TestGame();
        game.Start(LoadingWindow.mainSceneName, progress: 1);
        var shell = game.Find<MenuUIManager>();
        // Holds back the menu's own start, so that the robot appears only when it is assembled
        // below and the panel has to wait for it.
        shell.Enabled = false;
        shell.StopRoutines();

        shell.configurationPanel.Show();
        game.Run(2);
        Assert.Null(shell.configurationPanel.partPointer.LastSelected);

        shell.robotsAssembler.AssembleWithoutController();
        game.Run(1);
        Assert.NotNull(shell.configurationPanel.partPointer.LastSelected);
    }

    [Fact]
    public void OnlyADeveloperIsOfferedTheWholeCampaign()
    {
        using var game = new TestGame();
        game.Start(LoadingWindow.mainSceneName);
        game.Run(2);
        // The search includes inactive nodes because the button is switched off outside
        // development builds. The comparison with IsDevelopmentBuild lets the case hold in either
        // build.
        var button = game.World.Scenes.FindFirst<CompleteAllMissionsButton>(includeInactive: true)!;
        Assert.Equal(CompleteAllMissionsButton.IsDevelopmentBuild, button.Node.IsActive);

        button.CompleteAllMissions();
        Assert.Equal(25, PlayerDataHolder.CompletedMissions);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoStormOfClicksBreaksTheProfileOrStrandsThePlayer(int seed)
    {
        using var menu = new MenuScenario(progress: 5, () => MenuScenario.SetPurse(6000, 400), seed);
        // One seed feeds both the game and these rolls, so a failing storm can be repeated.
        var (world, chance) = (menu.Game.World, new Random(seed));
        Vector2 Anywhere() => world.View.ScreenSize * new Vector2(chance.NextSingle(), chance.NextSingle());

        // A stray click may start a mission, which is not what is tested here.
        void LeaveMission()
        {
            // While a scene loads, neither condition holds, so this waits for one of them before
            // it decides whether there is a mission to leave.
            menu.Game.RunUntil(() => menu.IsInMenu || GoalTracker.Link is not null);
            if (!menu.IsInMenu)
                menu.Game.Find<GameUIManager>().MenuButtonClick();
            menu.Game.RunUntil(() => menu.IsInMenu);
        }

        for (var i = 0; i < 1500; i++)
        {
            var buttons = world.Scenes.FindAll<Button>().Where(button => button.IsReachable).ToList();
            // Of 20 rolls, 0 is Escape, 1 a drag, 2 to 4 a click anywhere and the other 15 a
            // reachable button. With no button in reach those 15 click anywhere too, and a roll
            // that picks "start" does nothing.
            var roll = chance.Next(20);
            if (roll == 0)
                menu.Input.Tap(Key.Escape);
            else if (roll == 1)
                menu.Input.Drag(Anywhere(), Anywhere());
            else if (roll < 5 || buttons.Count == 0)
                menu.Input.Click(Anywhere());
            else if (buttons[chance.Next(buttons.Count)] is var button && button.Node.Name != "start")
                menu.Input.Click(button);
            // Waits 0 to 13 steps, so inputs also land in the middle of transitions or with no
            // step between them.
            menu.Game.Step(chance.Next(14));

            if (GoalTracker.Link is not null)
                LeaveMission();
            Assert.True(Player.Gold >= 0 && Player.Crystals >= 0);
            Assert.Equal(Player.WeaponCount, Player.WeaponsInventory.DistinctBy(weapon => weapon.Id).Count());
        }

        menu.Settle();
        // The last input may have begun a mission, so this runs once more; in the menu it returns
        // at once.
        LeaveMission();
        // Each Escape may close one layer. Eight are the limit, so a player who is stranded fails
        // the assertion below instead of looping for ever.
        for (var i = 0; i < 8 && menu.Reachable("toMissions").Count == 0; i++)
            menu.Press(Key.Escape);
        Assert.Single(menu.Reachable("toMissions"));
        Assert.DoesNotContain(world.Scenes.FindAll<ScreenTransition>(), screen => screen.IsOpen);
    }
}
