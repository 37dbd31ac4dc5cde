namespace Cinderframe.Workbench;

/// <summary>The cost of a headless step, in fights of 40 and of 160 enemies that take turns second by second.</summary>
public sealed class CrowdSteps : IMeasurement
{
    private const string RealtimeMultiple = "realtime_multiple";
    private const string Growth = "step_growth_160_over_40";
    private const string BytesPerStep = "bytes_per_step";

    /// <summary>Long enough for the enemies to close in and the pools to fill.</summary>
    private const int SettlingSeconds = 30;

    private const int MeasuredSeconds = 60;

    public IReadOnlyList<string> Figures => [RealtimeMultiple, Growth, BytesPerStep];
    public bool NeedsDisplay => false;

    public bool Measure(BenchRun run)
    {
        using var few = new CrowdFight(40);
        using var many = new CrowdFight(160);
        few.Run(SettlingSeconds);
        many.Run(SettlingSeconds);

        var turns = Enumerable.Range(0, MeasuredSeconds).Select(_ => (Few: few.Run(1), Many: many.Run(1))).ToList();
        var (fewSeconds, manySeconds) = (turns.Sum(turn => turn.Few.Seconds), turns.Sum(turn => turn.Many.Seconds));
        const double Steps = MeasuredSeconds * GameClock.StepsPerSecond;
        BenchRun.Note($"a step takes {fewSeconds / Steps * 1e6:0} µs with 40, {manySeconds / Steps * 1e6:0} µs with 160");
        run.Report(RealtimeMultiple, MeasuredSeconds / fewSeconds);
        run.Report(Growth, manySeconds / fewSeconds);
        run.Report(BytesPerStep, Math.Round(turns.Sum(turn => turn.Few.Bytes) / Steps));
        return few.IsSound && many.IsSound;
    }
}
