namespace Cinderframe.Tests.Scenarios;

/// <summary>A game that has arrived in the main menu, worked by pointer and keys as a player does.</summary>
public sealed class MenuScenario : IDisposable
{
    /// <summary>Longer than any flight, slide or fade of the menu.</summary>
    private const float SettlingSeconds = 1.6f;

    /// <param name="progress">The missions that the player has won.</param>
    /// <param name="prepare">Changes the profile before the game starts on it.</param>
    public MenuScenario(int progress = 3, Action? prepare = null, int seed = 1)
    {
        Game = new TestGame(seed);
        Game.World.MakeCurrent();
        PlayerDataHolder.Init();
        Veteran.Advance(progress);
        prepare?.Invoke();
        Restart();
    }

    public static PlayerDataHolder Player => PlayerDataHolder.Instance;

    public TestGame Game { get; }
    public MenuUIManager Shell => Game.Find<MenuUIManager>();
    public InputState Input => Game.World.Input;
    public Settings Settings => Game.World.Settings;

    /// <summary>The addresses that were handed to the browser.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>The text of the confirm window, while it is open.</summary>
    public string? Message => ConfirmWindow.Instance.Node.IsActive ? ConfirmWindow.Instance.descLabel.Text : null;

    public bool IsInMenu =>
        Game.World.Scenes.FindFirst<MenuUIManager>() is not null && LoadingWindow.Link?.rootObject.IsActive == false;

    public static void SetPurse(int gold, int crystals)
    {
        Player.RemoveCredits(Player.Gold - gold);
        Player.ChangeCrystals(Player.Crystals - crystals);
    }

    public static void SetRounds(DamageType type, float rounds)
    {
        Player.playerAmmo[type].AmmoLeft = rounds;
        Player.SaveAmmo();
    }

    public static bool IsFull(DamageType type) => Player.GetAmmoForFullRecharge(type) == 0;

    public void Restart()
    {
        Game.Relaunch();
        Game.Start();
        Game.World.Services.Links.Browser = address => Opened.Add(address.Segments[^1]);
        Game.RunUntil(() => IsInMenu);
        Settle();
    }

    public void Settle() => Game.Run(SettlingSeconds);

    /// <summary>The buttons within reach whose path ends in these names, such as "bullets/refill".</summary>
    public List<Button> Reachable(string path) =>
        [.. Game.World.Scenes.FindAll<Button>().Where(button => EndsIn(button.Node, path.Split('/')) && button.IsReachable)];

    /// <summary>Clicks each in turn, and lets the menu come to rest after each.</summary>
    public void Click(params string[] paths)
    {
        foreach (var path in paths)
            Click(Assert.Single(Reachable(path)));
    }

    public void Click(Component target)
    {
        Input.Click(target.Require<Widget>());
        Settle();
    }

    public void Press(Key key)
    {
        Input.Tap(key);
        Settle();
    }

    public MapVisualizer Marker(int mission) =>
        Game.World.Scenes.FindAll<MapVisualizer>().Single(marker => marker.missionIndex == mission);

    public void GoToDoor(int mission)
    {
        Click("toMissions");
        Click(Marker(mission).myCollider);
    }

    public void Dispose() => Game.Dispose();

    private static bool EndsIn(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node?.Name == names[^1] && EndsIn(node.Parent, names[..^1]));
}
