/*
 * Starts a child process that keeps saving, kills it at a random moment after it reports ready,
 * and checks the files it left. The child prints a fingerprint of each file before writing it, and
 * the trial compares these with what is on the disk. One scratch folder serves the whole trial, so
 * every start after the first also has to load what the last kill left behind. The first kill that
 * brings a fault ends the loop.
 */
using System.Diagnostics;

namespace Cinderframe.Workbench;

/// <summary>
/// Kills a saving game again and again. It must start each time, with every file either its old or its new self.
/// </summary>
public static class KillTrial
{
    private const int LongestLifeInMilliseconds = 150;

    public static List<string> Run(int kills, TextWriter progress)
    {
        using var folder = new ScratchFolder();
        var allowed = new Dictionary<string, (string? Old, string New)>();
        var faults = new List<string>();
        for (var kill = 1; kill <= kills && faults.Count == 0; kill++)
        {
            foreach (var line in StartAndKill(folder, kill, faults))
            {
                // The ready line is a single word and does not match. Each announcement shifts the
                // pair: from (A, A), announcing B gives (A, B), and then C gives (B, C).
                if (line.Split(' ') is [var name, var fingerprint])
                    allowed[name] = (allowed.GetValueOrDefault(name).New, fingerprint);
            }

            foreach (var (name, (old, fresh)) in allowed.ToList())
            {
                // A missing file counts as "", which equals the old state of a file that has never
                // been seen before.
                var found = folder.Exists(name) ? Spendthrift.Fingerprint(folder.Read(name)) : "";
                if (found != fresh && found != (old ?? ""))
                    faults.Add($"After kill {kill}, {name} is neither its old nor its new self.");

                // Whatever survived is the only valid old state for the next life.
                allowed[name] = (found, found);
            }

            progress.WriteLine($"kill {kill} of {kills}");
        }

        // The last kill has not been followed by a start yet.
        StartAndKill(folder, kills + 1, faults);
        return faults;
    }

    /// <summary>Returns what the process printed.</summary>
    private static List<string> StartAndKill(DataFolder folder, int seed, List<string> faults)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, "endure", Spendthrift.Word, folder.Path, "--seed", $"{seed}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        // Read alongside standard output, because a child blocked on a full error pipe would never
        // finish its output, and both processes would wait for ever.
        var complaints = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            // The delay counts from the ready line, so loading time does not use it up. Without
            // that line nothing is killed, and Spendthrift returns by itself.
            if (line == Spendthrift.Ready)
                _ = Task.Delay(new RandomSource(seed).Range(0, LongestLifeInMilliseconds)).ContinueWith(_ => process.Kill());
        }

        process.WaitForExit();
        if (!lines.Contains(Spendthrift.Ready) || complaints.Result.Length > 0)
            faults.Add($"Start {seed} went wrong: {complaints.Result}");

        return lines;
    }
}
