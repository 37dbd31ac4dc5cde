namespace Cinderframe.Workbench;

/// <summary>A world with a throw-away profile and a wall clock of its own, which runs as fast as the machine can.</summary>
public class Sandbox : IDisposable
{
    private static readonly Lazy<ContentLibrary> SharedContent = new(GameLauncher.OpenContent);

    private readonly ScratchFolder files = new();
    private readonly WorldOptions options;

    public Sandbox(int seed = 1, ContentLibrary? content = null)
    {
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
        files.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);

        Logged?.Invoke(level, text);
    }
}
