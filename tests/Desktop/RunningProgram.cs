using System.Diagnostics;

namespace Cinderframe.Tests.Desktop;

/// <summary>One of our real programs in a process of its own, with a throw-away data folder and no sound card.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ScratchFolder home = new();
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public RunningProgram(string[] command, Dictionary<string, string?> environment, Action<DataFolder>? prepare = null)
    {
        prepare?.Invoke(Files);
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = home.Path,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home.Path, ["SDL_AUDIO_DRIVER"] = "dummy", ["SDL_VIDEO_DRIVER"] = "x11" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The published game when test.sh has made one, and otherwise the one that was built with the tests.</summary>
    public static string[] Game => Environment.GetEnvironmentVariable("CINDERFRAME_PUBLISHED") is { } published
        ? [published]
        : ["dotnet", typeof(GameLoop).Assembly.Location];

    public static string[] Workbench => ["dotnet", typeof(Sandbox).Assembly.Location];

    public bool HasEnded => process.HasExited;

    /// <summary>All that it printed, once it has ended.</summary>
    public string Output => output.Result;

    public DataFolder Files => new(Path.Combine(home.Path, GameLauncher.Title));

    /// <summary>Asks a process to end, as logging out does, and waits for it.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        Assert.True(process.WaitForExit(Patience));
    }

    public void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => process.HasExited || condition(), Patience) && !process.HasExited, Complaint());

    public (int ExitCode, string Errors) Close()
    {
        Terminate(process);
        return Finish();
    }

    public (int ExitCode, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Dispose();
    }

    private string Complaint() => process.HasExited ? $"The program ended: {errors.Result}" : "The program never got there.";
}
