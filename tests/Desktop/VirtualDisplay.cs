using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cinderframe.Tests.Desktop;

/// <summary>An X server of one test's own, whose screen can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int ColorsOfARealPicture = 200;
    private const int Width = 1280;
    private const int Height = 720;

    private readonly ScratchFolder screen = new();
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", screen.Path, "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public bool ShowsAPicture() => CountColors() > ColorsOfARealPicture;

    /// <summary>How many different colours are on the screen.</summary>
    public int CountColors()
    {
        var pixels = screen.Read("Xvfb_screen0")[^(Width * Height * sizeof(int))..];
        return MemoryMarshal.Cast<byte, int>(pixels.AsSpan()).ToArray().Distinct().Count();
    }

    public void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        RunningProgram.Terminate(server);
        server.Dispose();
        screen.Dispose();
    }
}
