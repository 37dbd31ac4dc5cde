namespace Cinderframe.Workbench;

/// <summary>The game as a player runs it: in its window, with sound, loading in the background.</summary>
public sealed class WindowedGame : IDisposable
{
    public WindowedGame(DataFolder profile)
    {
        World = new World(new WorldOptions(GameLauncher.OpenContent(), profile) { LoadsInBackground = true, Log = Record });
        Loop = new GameLoop(World);
        GameLauncher.Start(World);
    }

    public World World { get; }
    public GameLoop Loop { get; }
    public bool IsFaultless { get; private set; } = true;

    private static LoadingWindow Loading =>
        LoadingWindow.Link ?? throw new InvalidOperationException("The loading scene is gone.");

    public void LoadMission(int number) => Load(Arguments.SceneNamed($"{number}"));

    public void Load(string scene)
    {
        Loading.LoadMission(scene);
        AwaitScene();
    }

    /// <summary>Runs at the game's own pace until a picture without the loading overlay has been shown.</summary>
    public void AwaitScene()
    {
        do
        {
            Loop.Turn(World.Step);
        }
        while (IsFaultless && (Loading.CurrentScene == "" || Loading.rootObject.IsActive));

        // A picture shows the world as the turn before left it, so the scene is seen in the next.
        for (var drawn = Loop.PicturesDrawn; IsFaultless && Loop.PicturesDrawn == drawn;)
            Loop.Turn(World.Step);
        Loop.PresentPicture();
    }

    public void Dispose() => Loop.Dispose();

    private void Record(LogLevel level, string text)
    {
        if (level != LogLevel.Error)
            return;

        IsFaultless = false;
        Log.ToConsole(level, text);
    }
}
