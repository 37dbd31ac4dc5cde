namespace Cinderframe.Workbench;

/// <summary>What the process of one measurement is given, and where its results go.</summary>
/// <param name="Profile">That of a player who has reached the mission.</param>
/// <param name="Launched">The stopwatch's timestamp just before this process was started.</param>
public sealed record BenchRun(IReadOnlyList<string> Wanted, int Mission, DataFolder Profile, long Launched)
{
    /// <summary>Progress, and what lies behind a figure. It keeps off the standard output, which holds figures only.</summary>
    public static void Note(string text) => Console.Error.WriteLine($"  {text}");

    public void Report(string figure, double value)
    {
        if (Wanted.Contains(figure))
            Console.WriteLine($"{figure}: {value:0.##}");
    }
}
