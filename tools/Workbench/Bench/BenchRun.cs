namespace Cinderframe.Workbench;

/// <summary>What the process of one measurement is given, and where its results go.</summary>
/// <param name="Profile">That of a player who has reached the mission.</param>
/// <param name="Launched">The stopwatch's timestamp just before this process was started.</param>
public sealed record BenchRun(IReadOnlyList<string> Wanted, int Mission, DataFolder Profile, long Launched)
{
    private readonly List<string> lines = [];

    /// <summary>The longest that a mission is played for.</summary>
    public int Seconds { get; init; } = (int)MissionRun.LongestAttempt;

    /// <summary>Progress, and what lies behind a figure. It keeps off the standard output, which holds figures only.</summary>
    public static void Note(string text) => Console.Error.WriteLine($"  {text}");

    public void Report(string figure, double value)
    {
        if (Wanted.Contains(figure))
            lines.Add($"{figure}: {value:0.##}");
    }

    /// <summary>The figures of a run that went wrong are withheld.</summary>
    public bool CarryOut(IMeasurement measurement)
    {
        var isSound = measurement.Measure(this);
        if (isSound)
            lines.ForEach(Console.WriteLine);
        else
            Note($"the run for {string.Join(", ", Wanted)} went wrong");

        return isSound;
    }
}
