/*
 * Plays one mission in a window and draws three figures from its frames. Measure waits for the
 * first scene, lets TimedMission play, and compares two stretches of it, the first fight and the
 * heaviest. Figures go to run.Report, which keeps the wanted ones, while Describe and Break send
 * the background to the error stream. The result, game.IsFaultless, decides in BenchRun.CarryOut
 * whether the figures are printed at all.
 */
namespace Cinderframe.Workbench;

/// <summary>The frames of one whole mission in the window.</summary>
public sealed class FightFrames : IMeasurement
{
    private const string OverReference = "frame_over_reference";
    private const string Unevenness = "p99_over_median_frame";
    private const string Gen2Collections = "gen2_collections_in_play";

    public IReadOnlyList<string> Figures => [OverReference, Unevenness, Gen2Collections];
    public bool NeedsDisplay => true;

    public bool Measure(BenchRun run)
    {
        BenchRun.Note($"playing mission {run.Mission} in the window");
        using var game = new WindowedGame(run.Profile);
        game.AwaitScene();
        var mission = new TimedMission(game, run.Mission, seconds: run.Seconds);
        var (first, heaviest) = (mission.FirstFight, mission.HeaviestFight);
        BenchRun.Note($"{mission.Seconds} s of play, the heaviest from {mission.HeaviestSecond} s");
        Describe("first fight", first);
        Describe("heaviest fight", heaviest);
        Break(heaviest);

        run.Report(OverReference, TimedMission.OverReference(heaviest));
        // The worse of the two fights counts: ratios of 1.4 and 2.1 report 2.1.
        run.Report(Unevenness, Math.Max(UnevennessOf(first), UnevennessOf(heaviest)));
        // Counted by the mission as a whole, not by either fight.
        run.Report(Gen2Collections, mission.Gen2Collections);
        return game.IsFaultless;
    }

    /// <summary>
    /// A 99th percentile of 30 ms over a median of 12 ms gives 2.5; perfectly even frames give 1.
    /// </summary>
    private static double UnevennessOf(List<TimedFrame> fight) =>
        fight.Select(frame => frame.Milliseconds).Percentile(99) / fight.Select(frame => frame.Milliseconds).Median();

    /// <summary>The reference frame never changes, so its spread shows how busy the machine was.</summary>
    private static void Describe(string name, List<TimedFrame> fight) => BenchRun.Note(
        $"{name}: frame {Spread(fight.Select(frame => frame.Milliseconds))}, "
        + $"reference {Spread(fight.Select(frame => frame.ReferenceMilliseconds))}, "
        + $"{fight.Average(frame => frame.BytesAllocated):0} bytes a frame with spawns and first uses");

    /// <summary>The median of each part of a frame, so that it can be seen where the time goes.</summary>
    private static void Break(List<TimedFrame> fight)
    {
        // Each part has its own median, perhaps from different frames, so the parts need not add
        // up to the median frame.
        double Median(Func<TimedFrame, double> part) => fight.Select(part).Median();
        BenchRun.Note($"in its frames, sending {Median(frame => frame.Split.Send):0.0} ms, "
            + $"scene {Median(frame => frame.Split.Scene):0.0} ms, widgets {Median(frame => frame.Split.Widgets):0.0} ms, "
            + $"swap {Median(frame => frame.Split.Present):0.0} ms, waiting {Median(frame => frame.Split.Waited):0.0} ms "
            + $"for steps of {Median(frame => frame.Split.Steps):0.0} ms and recording of {Median(frame => frame.Split.Record):0.0} ms "
            + "beside them; in the reference's, "
            + $"swap {Median(frame => frame.ReferencePresent):0.0} ms");
    }

    /// <summary>
    /// Goes through the sequence three times, so it needs one that can be enumerated again, such as
    /// a Select over a list.
    /// </summary>
    private static string Spread(IEnumerable<double> times) =>
        $"{times.Median():0.0} ms (p99 {times.Percentile(99):0.0}, worst {times.Max():0})";
}
