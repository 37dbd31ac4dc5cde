namespace Cinderframe.Workbench;

/// <summary>One experiment of the bench, which yields one or more figures.</summary>
public interface IMeasurement
{
    IReadOnlyList<string> Figures { get; }
    bool NeedsDisplay { get; }

    /// <summary>Returns whether the game ran without an error, so that the figures can be trusted.</summary>
    bool Measure(BenchRun run);
}
