using System.Diagnostics;

namespace Cinderframe.Workbench;

/// <summary>How long a player waits, from the launch of the process to the menu and from there to a first mission.</summary>
public sealed class LoadTimes : IMeasurement
{
    private const string Start = "start_seconds";
    private const string MissionLoad = "mission_load_seconds";

    /// <summary>Nobody gets from the menu's first picture through the door any faster.</summary>
    private const float SecondsInMenu = 3;

    public IReadOnlyList<string> Figures => [Start, MissionLoad];
    public bool NeedsDisplay => true;

    public bool Measure(BenchRun run)
    {
        using var game = new WindowedGame(run.Profile);
        game.AwaitScene();
        run.Report(Start, SecondsSince(run.Launched) - LoadingWindow.OpeningDelay - MenuUIManager.SecondsBehindOverlay);

        for (var arrival = Stopwatch.GetTimestamp(); SecondsSince(arrival) < SecondsInMenu;)
            game.Loop.Turn(game.World.Step);

        var departure = Stopwatch.GetTimestamp();
        game.LoadMission(run.Mission);
        run.Report(MissionLoad, SecondsSince(departure) - GameController.SecondsBeforeOpening);
        return game.IsFaultless;
    }

    private static double SecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalSeconds;
}
