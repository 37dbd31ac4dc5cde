namespace Cinderframe.Workbench;

/// <summary>Works the menu by pointer and keys, and finds the way from screen to screen.</summary>
public sealed class MenuHands(Sandbox sandbox)
{
    /// <summary>Longer than any flight of the menu's camera.</summary>
    private const float ScreenSeconds = 1.7f;

    private const float WidgetSeconds = 0.7f;
    private const float Patience = 20;

    private string? openedBy;

    public MenuUIManager Shell => Scenes.FindFirst<MenuUIManager>() ?? throw new StuckException("The menu is not open.");

    private SceneSet Scenes => sandbox.World.Scenes;
    private bool IsInMenu => Scenes.FindFirst<MenuUIManager>() is not null && LoadingWindow.Link?.rootObject.IsActive == false;

    /// <summary>Goes from a result screen to the hangar.</summary>
    public void LeaveResult(bool isWon)
    {
        for (var waited = 0f; !IsInMenu; waited += WidgetSeconds)
        {
            if (waited > Patience)
                throw new StuckException("The result screen does not lead to the hangar.");
            if (Scenes.FindFirst<WinLosePanel>() is not null)
                sandbox.World.Input.Tap(isWon ? Key.Enter : Key.Escape);
            sandbox.Run(WidgetSeconds);
        }

        openedBy = null;
        sandbox.Run(ScreenSeconds);
        if (Shell.rateWindow.IsShown)
            Press(Key.Escape);
    }

    /// <summary>Goes to the screen behind a button of the main panel, unless it is there already.</summary>
    public void Open(string button)
    {
        if (openedBy == button)
            return;

        if (openedBy is not null)
            Press(Key.Escape, ScreenSeconds);
        Click(Scenes.FindNode(button) ?? throw new StuckException($"The menu has no {button}."), ScreenSeconds);
        openedBy = button;
    }

    public void GoToDoor(int mission)
    {
        Open("toMissions");
        var pages = Shell.missionsPanel.packs;
        var page = Array.FindIndex(pages, page => page.missions.Any(marker => marker.missionIndex == mission));
        var turns = page - Array.FindIndex(pages, page => page.IsShown);
        for (var turned = 0; turned < Math.Abs(turns); turned++)
            Press(turns > 0 ? Key.Right : Key.Left);

        Click(pages[page].missions.First(marker => marker.missionIndex == mission).myCollider.Node, ScreenSeconds);
    }

    public void Click(Node button, float seconds = WidgetSeconds)
    {
        if (!sandbox.TryRunUntil(() => button.Require<Button>().IsReachable, Patience))
            throw new StuckException($"{button.Path} can't be reached.");

        sandbox.World.Input.Click(button.Require<Widget>());
        sandbox.Run(seconds);
    }

    /// <summary>Scrolls the list that the button is in until it can be seen, and clicks it.</summary>
    public void Pick(Node button)
    {
        button.GetInParents<ScrollView>()?.Reveal(button.Require<Widget>());
        sandbox.Step();
        Click(button);
    }

    /// <summary>Says yes to the question, and then closes the window that shows off the purchase.</summary>
    public void Agree()
    {
        if (ConfirmWindow.Instance.Node.IsActive)
            Press(Key.Enter);
        if (GiftWindow.Instance.Node.IsActive)
            Press(Key.Enter);
    }

    public void Press(Key key, float seconds = WidgetSeconds)
    {
        sandbox.World.Input.Tap(key);
        sandbox.Run(seconds);
    }
}
