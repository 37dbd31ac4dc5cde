/*
 * Ties the menu's panels, the camera and the robot's walk together. The Show methods pair a camera
 * flight with a panel and record the screen in lastActiveScreenBeforeShop, which the shop leaves
 * alone so that closing it leads back there. A mission chosen in the missions panel goes through
 * ShowDoorPanel to the door panel, and from there OnStartMissionClick sends the camera out and
 * loads the scene. StartUp has to put the panels away before the menu opens.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The root of the menu: starts it up, moves between its screens and sends the robot on its mission.</summary>
public sealed class MenuUIManager : Component
{
    public const float SecondsBehindOverlay = 1;

    private const float CurtainSeconds = 0.55f;

    /// <summary>
    /// Set on the way to the door and read later, when the camera arrives, when the mission starts
    /// and when the shop returns to the door.
    /// </summary>
    private int missionIndex;
    /// <summary>
    /// The shop methods don't write it. Until a screen is shown it holds Main, the enum's zero
    /// value.
    /// </summary>
    private ActiveMenuScreen lastActiveScreenBeforeShop;

    public required RobotsAssembler robotsAssembler { get; init; }
    public required MenuCameraController menuCameraController { get; init; }
    public required ShowroomWalk walk { get; init; }
    public required MenuPanel menuPanel { get; init; }
    public required ConfigurationPanel configurationPanel { get; init; }
    public required MissionsPanel missionsPanel { get; init; }
    public required UpgradesPanel upgradesPanel { get; init; }
    public required ShopPanel shopPanel { get; init; }
    public required NearDoorPanel nearDoorPanel { get; init; }
    public required SettingsWindow settingsWindow { get; init; }
    public required MoreGamePanel moreGamePanel { get; init; }
    public required RateWindow rateWindow { get; init; }
    public required UpdateRewardWindow updateRewardWindow { get; init; }

    /// <summary>Darkens the way out, and takes all input from the moment that a mission is started.</summary>
    public required Widget curtain { get; init; }

    public int GameVersion { get; init; } = VersionCheck.CurrentVersion;
    public string MenuSoundTrigger { get; init; } = "Menu";

    public void ShowMainPanel()
    {
        menuPanel.Show();
        menuCameraController.MoveToMainMenu();
        lastActiveScreenBeforeShop = ActiveMenuScreen.Main;
    }

    public void ShowRobotPanel()
    {
        menuPanel.Hide();
        menuCameraController.MoveToRobotPanel();
        // Opens at once, while the missions and upgrades panels wait for a call from the camera.
        configurationPanel.Show();
        lastActiveScreenBeforeShop = ActiveMenuScreen.Config;
    }

    public void ShowMissionsPanel()
    {
        menuPanel.Hide();
        // Reads the last screen before the next line overwrites it: coming from the door, the
        // camera skips the waypoint.
        menuCameraController.MoveToMissionPanel(missionsPanel.Show, lastActiveScreenBeforeShop != ActiveMenuScreen.Door);
        lastActiveScreenBeforeShop = ActiveMenuScreen.Missions;
    }

    public void ShowUpgradesPanel()
    {
        menuPanel.Hide();
        menuCameraController.MoveToUpgradePanel(upgradesPanel.Show);
        lastActiveScreenBeforeShop = ActiveMenuScreen.Upgrades;
    }

    public void ShowDoorPanel(int missionIndex)
    {
        this.missionIndex = missionIndex;
        // The door panel is filled and opened only on arrival, and a flight that is cut short
        // never opens it.
        menuCameraController.MoveToDoor(OnMoveToDoorComplete);
        lastActiveScreenBeforeShop = ActiveMenuScreen.Door;
    }

    public void ShowShopPanel()
    {
        menuPanel.Hide();
        menuCameraController.MoveToShopPanel();
        shopPanel.Show();
    }

    public void ShowShopPanelGold()
    {
        AnalyticsInit.SentEvent("PlusGoldClickEvent");
        OnCallShop("gold");
    }

    public void ShowSettings() => settingsWindow.Show();

    public void ShowMoreGames() => moreGamePanel.Show();

    public void Quit() => World.WantsToQuit = true;

    /// <summary>
    /// The panel's type decides where back leads: from the door to the missions, from the shop to
    /// the screen before it, and from any other panel to the main menu.
    /// </summary>
    public void HidePanel(IPanel panelToHide)
    {
        panelToHide.Hide();
        walk.FaceForward();
        if (panelToHide is NearDoorPanel)
            ShowMissionsPanel();
        else if (panelToHide is ShopPanel)
            ReturnFromShop();
        else
            ShowMainPanel();
    }

    public void OnCallShop(string resourceName)
    {
        // With the shop already open, the call only switches its section; the camera and the other
        // panels are left as they are.
        if (!shopPanel.transition.IsOpen)
        {
            menuCameraController.MoveToShopPanel();
            HideOpenPanels();
        }

        switch (resourceName)
        {
            case "gold":
                shopPanel.ShowGold();
                break;
            case "weapon":
                shopPanel.Show();
                break;
            case "ammo":
                shopPanel.ShowAmmo();
                break;
        }
    }

    /// <summary>
    /// Called by the camera at the door. It relies on missionIndex, which ShowDoorPanel sets before
    /// the flight.
    /// </summary>
    public void OnMoveToDoorComplete()
    {
        nearDoorPanel.Init(missionIndex);
        nearDoorPanel.Show();
        walk.WalkToDoor();
    }

    public void OnStartMissionClick()
    {
        // The button can still be hit while its panel fades out.
        if (!nearDoorPanel.transition.IsOpen)
            return;

        nearDoorPanel.Hide();
        walk.Stop();
        curtain.Node.IsActive = true;
        curtain.TweenAlpha(1, CurtainSeconds).Eased(Ease.InQuad);
        // The scene's name is looked up now, but StartMission runs only when the camera has flown
        // out.
        menuCameraController.MoveToStartMission(MissionSceneNameRelation.Instance.GetMissionName(missionIndex), StartMission);
    }

    public void StartMission(string sceneName)
    {
        RateWindow.SetStartGame();
        // The loading window does the loading if there is one; otherwise this component runs the
        // same kind of job itself.
        if (LoadingWindow.Link is { } loading)
            loading.LoadMission(sceneName);
        else
            Run(LoadingWindow.StartMission(sceneName));
    }

    protected override void OnCreated()
    {
        // Subscribed on creation, ahead of StartUp, so a mission choice or a shop request finds
        // its handler.
        missionsPanel.MissionSelected += ShowDoorPanel;
        EventBus.Listen<string>(this, GameEvents.ShowShopPanel, OnCallShop);
    }

    protected override void OnFirstFrame() => Run(StartUp());

    /// <summary>
    /// Runs in steps across frames: panels away and robot assembled, then the menu opened, then the
    /// overlay lifted, and only after that the music and any pop-up windows.
    /// </summary>
    private IEnumerable<Wait> StartUp()
    {
        // Every panel gets its own first frame before it is put away.
        yield return Wait.NextFrame;
        IPanel[] panels =
            [configurationPanel, missionsPanel, upgradesPanel, shopPanel, moreGamePanel, rateWindow, nearDoorPanel, menuPanel];
        foreach (var panel in panels)
            panel.Hide();
        robotsAssembler.AssembleWithoutController();

        // Leaves a frame between hiding the panels and showing the menu, which is itself among
        // those hidden.
        yield return Wait.NextFrame;
        menuPanel.Show();
        // Set before the timed wait, so the menu runs at normal speed whatever scale was in force.
        Clock.Scale = 1;

        // Keeps the overlay up for a second while the menu slides in behind it.
        yield return Wait.Seconds(SecondsBehindOverlay);
        LoadingWindow.Link?.HideLoadingManually();
        World.Audio.Music.Play(MenuSoundTrigger);
        VersionCheck.Run(GameVersion, updateRewardWindow);
        if (rateWindow.CanRate)
            rateWindow.Show();
    }

    /// <summary>
    /// Goes through the usual Show methods, so the camera, the panel and the recorded screen are
    /// all set again.
    /// </summary>
    private void ReturnFromShop()
    {
        switch (lastActiveScreenBeforeShop)
        {
            case ActiveMenuScreen.Main:
                ShowMainPanel();
                break;
            case ActiveMenuScreen.Config:
                ShowRobotPanel();
                break;
            case ActiveMenuScreen.Upgrades:
                ShowUpgradesPanel();
                break;
            case ActiveMenuScreen.Missions:
                ShowMissionsPanel();
                break;
            case ActiveMenuScreen.Door:
                // Passes the stored index back in, so the door reopens for the same mission.
                ShowDoorPanel(missionIndex);
                break;
        }
    }

    /// <summary>
    /// Used when the shop is called from any screen. Each panel is asked first, so those already
    /// closed don't play their hiding again.
    /// </summary>
    private void HideOpenPanels()
    {
        if (menuPanel.IsShown)
            menuPanel.Hide();
        if (configurationPanel.transition.IsOpen)
            configurationPanel.Hide();
        if (missionsPanel.transition.IsOpen)
            missionsPanel.Hide();
        if (upgradesPanel.transition.IsOpen)
            upgradesPanel.Hide();
        if (moreGamePanel.IsShown)
            moreGamePanel.Hide();
        if (nearDoorPanel.transition.IsOpen)
        {
            nearDoorPanel.Hide();
            // The robot may still be walking to the door, and that walk ends with the panel.
            walk.Stop();
        }
    }
}
