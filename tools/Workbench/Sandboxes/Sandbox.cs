namespace Cinderframe.Workbench;

/// <summary>A world with a throw-away profile and a wall clock of its own, which runs as fast as the machine can.</summary>
public class Sandbox : IDisposable
{
    private static readonly Lazy<ContentLibrary> SharedContent = new(GameLauncher.OpenContent);

    private readonly WorldOptions options;

    /// <param name="files">A data folder in place of a new, empty one.</param>
    public Sandbox(int seed = 1, ContentLibrary? content = null, DataFolder? files = null)
    {
        files ??= new ScratchFolder();
        options = new WorldOptions(content ?? GameContent, files) { Seed = seed, WallClock = WallClock, Log = Record };
        World = new World(options);
    }

    public static ContentLibrary GameContent => SharedContent.Value;

    public World World { get; private set; }
    public ManualClock WallClock { get; } = new();
    public List<string> Errors { get; } = [];

    /// <summary>Raised for every line of the log, traces included.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>Starts the game in a scene, as a player who has won <paramref name="progress"/> missions.</summary>
    public void Start(string scene = GameLauncher.FirstScene, int progress = 0)
    {
        World.MakeCurrent();
        if (progress > 0)
        {
            PlayerDataHolder.Init();
            Veteran.Advance(progress);
        }

        GameLauncher.Start(World, scene);
    }

    /// <summary>Changes to a fresh copy of a scene through the loading window, as the game does.</summary>
    public void Reload(string scene)
    {
        const float LongestLoad = 10;
        var old = World.Scenes.Active;
        World.Routines.Run(LoadingWindow.StartMission(scene));
        TryRunUntil(() => World.Scenes.Find(scene) is { } loaded && loaded != old, LongestLoad);
    }

    /// <summary>Closes the game as the window does, and makes a new world on the same profile.</summary>
    public void Relaunch()
    {
        World.Settings.Commit();
        World = new World(options);
    }

    public virtual void Step()
    {
        WallClock.Advance(TimeSpan.FromSeconds(GameClock.StepSeconds));
        World.Step();
    }

    public void Step(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    /// <summary>Runs for that long in real time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * GameClock.StepsPerSecond));

    /// <summary>Returns whether the condition came true in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds * GameClock.StepsPerSecond && !condition(); i++)
            Step();

        return condition();
    }

    public virtual void Dispose()
    {
        (options.Files as ScratchFolder)?.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);

        Logged?.Invoke(level, text);
    }
}
