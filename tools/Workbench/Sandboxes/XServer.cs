using System.ComponentModel;
using System.Diagnostics;

namespace Cinderframe.Workbench;

/// <summary>A private X server without a screen, of the size of the game's window.</summary>
public sealed class XServer : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Process server;

    /// <exception cref="DisplayException">Xvfb is not installed.</exception>
    public XServer(params string[] options)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", .. options];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception exception)
        {
            throw new DisplayException($"There is no display, and Xvfb can't be started in its place: {exception.Message}");
        }

        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>What DISPLAY must be set to.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        using var kill = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }
}
