/*
 * Chooses an endurance trial by the plain words of the command line, waits for it to end and turns
 * the faults it returns into console errors. The run succeeds only when that list is empty.
 */
namespace Cinderframe.Workbench;

/// <summary>The long trials of sturdiness. The tests run short forms of them.</summary>
public sealed class EndureVerb : IVerb
{
    public string Name => "endure";

    public string Usage =>
        "kills [--count N] | endless [--minutes N] | input [--seconds N] [--seed N]: kills the game as it saves, "
        + "plays the endless level for an hour, or sends random input through every mission";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Number("seed", 1);
        // The list patterns need the exact number of words. The Spendthrift arm is the child's
        // side of the kill trial: KillTrial starts this same program with that word and a folder.
        var faults = arguments.Plain switch
        {
            ["kills"] => KillTrial.Run(arguments.Number("count", 200), Console.Out),
            ["endless"] => EndlessTrial.Run(arguments.Number("minutes", 60f), seed, Console.Out),
            ["input"] => RandomInputTrial.Run(arguments.Number("seconds", 240f), seed, Console.Out),
            [Spendthrift.Word, var folder] => Spendthrift.Run(folder, seed),
            _ => throw new UsageException("Name a trial."),
        };
        foreach (var fault in faults.Distinct())
            Log.ToConsole(LogLevel.Error, fault);

        return faults.Count == 0;
    }
}
