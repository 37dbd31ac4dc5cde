/*
 * Works in two roles. Called without --profile, it picks the measurements that yield the wanted
 * figures and runs each in a child process, one after another. Called with --profile, it is such a
 * child and carries out a single measurement. RunApart writes the options that Run reads back, so
 * the two must change together. A child prints its own figures and reports success through its
 * exit code.
 */
using System.Diagnostics;

namespace Cinderframe.Workbench;

/// <summary>Measures how fast the game is. Each measurement has a fresh process, so that none warms or fills another's.</summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>Holds the campaign's heaviest fight: see <c>bench weigh</c>.</summary>
    private const int HeaviestMission = 19;

    private static readonly IMeasurement[] Measurements =
        [new FightFrames(), new CrowdSteps(), new RoundTrips(), new LoadTimes(), new MissionWeights()];

    public string Name => "bench";

    public string Usage => "[FIGURE...] [--mission N] [--seconds N]: prints every figure, or those named; \"weigh\" finds the "
        + "heaviest mission; --seconds plays only the start of the mission, to try a change quickly";

    public bool Run(Arguments arguments)
    {
        // Without names, every figure but those of MissionWeights is wanted.
        var figures = arguments.Plain.Count > 0
            ? arguments.Plain
            : [.. Measurements.Where(other => other is not MissionWeights).SelectMany(measurement => measurement.Figures)];
        // An unknown name is refused before any process starts.
        if (figures.Except(Measurements.SelectMany(measurement => measurement.Figures)).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no figure \"{unknown}\".");

        var chosen = Measurements.Where(measurement => measurement.Figures.Intersect(figures).Any()).ToList();
        var mission = arguments.Number("mission", HeaviestMission);
        var seconds = arguments.Number("seconds", (int)MissionRun.LongestAttempt);
        if (arguments.Text("profile") is { } profile)
        {
            var run = new BenchRun(figures, mission, new DataFolder(profile), arguments.Number("launched", 0L)) { Seconds = seconds };
            // RunApart passes the figures of one measurement, so the first chosen is the one
            // meant.
            return run.CarryOut(chosen[0]);
        }

        // One X server serves all the children and is disposed after the last has exited.
        using var display = chosen.Exists(measurement => measurement.NeedsDisplay) && !HasDisplay() ? new XServer() : null;
        // ConvertAll runs every measurement before All looks at the results, so one failure does
        // not skip the others.
        return chosen.ConvertAll(measurement => RunApart(measurement.Figures.Intersect(figures), mission, seconds, display))
            .All(ok => ok);
    }

    /// <summary>
    /// A variable that is set but empty does not count as a display.
    /// </summary>
    private static bool HasDisplay() => !OperatingSystem.IsLinux()
        || new[] { "DISPLAY", "WAYLAND_DISPLAY" }.Any(name => Environment.GetEnvironmentVariable(name) is [_, ..]);

    private static bool RunApart(IEnumerable<string> figures, int mission, int seconds, XServer? display)
    {
        // Kept until the child has exited, because the child plays from this sandbox's files.
        using var veteran = Veteran.ProfileAt(mission);
        // Taken once the profile is ready, so the making of it does not count towards the start
        // time.
        var (profile, launched) = (veteran.World.Files.Path, Stopwatch.GetTimestamp());
        string[] options = ["--mission", $"{mission}", "--seconds", $"{seconds}", "--profile", profile, "--launched", $"{launched}"];
        var start = new ProcessStartInfo("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", .. figures, .. options]);
        // Sounds are made and mixed as ever, with or without a sound card, but nobody has to listen.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;

        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
