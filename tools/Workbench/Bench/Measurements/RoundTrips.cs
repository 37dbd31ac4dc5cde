/*
 * Drives one windowed game through repeated mission loads and compares the working set at the end
 * with an early reading. MakeTrip loads a mission, lets the autopilot play it briefly and returns
 * to the menu. WatchStory then runs in the same process, so that the peak covers it too.
 */
using System.Diagnostics;

namespace Cinderframe.Workbench;

/// <summary>The memory of the process over fifty trips from the menu to a mission of each district, and then the story.</summary>
public sealed class RoundTrips : IMeasurement
{
    private const string Growth = "memory_growth_50_loads";
    private const string Peak = "peak_memory_mb";
    private const int Trips = 50;
    private const int SecondsInMission = 10;
    private const int LongestStory = 180;
    private const int StepsPerPicture = 20;
    private const double Megabyte = 1 << 20;

    private static readonly int[] Missions = [5, 10, 15, 20, 25];

    public IReadOnlyList<string> Figures => [Growth, Peak];
    public bool NeedsDisplay => true;

    public bool Measure(BenchRun run)
    {
        using var game = new WindowedGame(run.Profile);
        game.AwaitScene();
        var early = 0L;
        for (var trip = 1; trip <= Trips; trip++)
        {
            // Trip 1 takes index 1, mission 10, and trip 5 wraps to index 0, mission 5. Five trips
            // in a row thus visit each mission once.
            MakeTrip(game, Missions[trip % Missions.Length]);
            // The baseline waits until each mission has been loaded once, so that what a first
            // load leaves behind doesn't count as growth.
            if (trip == Missions.Length)
                early = Environment.WorkingSet;
            if (trip % Missions.Length == 0)
                BenchRun.Note($"{Environment.WorkingSet / Megabyte:0} MB after {trip} round trips");
        }

        // The cast keeps the fraction: as whole numbers, 1.4 times the memory would come out as 1.
        run.Report(Growth, (double)Environment.WorkingSet / early);
        WatchStory(game);
        using var process = Process.GetCurrentProcess();
        run.Report(Peak, Math.Round(process.PeakWorkingSet64 / Megabyte));
        return game.IsFaultless;
    }

    private static void MakeTrip(WindowedGame game, int mission)
    {
        game.LoadMission(mission);
        var pilot = new Autopilot(game.World);
        for (var step = 0; step < SecondsInMission * GameClock.StepsPerSecond; step += StepsPerPicture)
            game.Loop.Show(Step, StepsPerPicture);

        game.Load(LoadingWindow.mainSceneName);

        void Step()
        {
            pilot.Step();
            game.World.Step();
        }
    }

    private static void WatchStory(WindowedGame game)
    {
        game.Load(LoadingWindow.introScene);
        // The story is over once a GoalTracker exists. The time limit ends the wait if none
        // appears.
        for (var end = Clock.RealTime + LongestStory; GoalTracker.Link is null && Clock.RealTime < end;)
            game.Loop.Show(game.World.Step, StepPacer.MostStepsPerPicture);
    }
}
