using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cinderframe.Tests.Desktop;

/// <summary>An X server of one test's own, whose screen can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int ColorsOfARealPicture = 200;

    private readonly ScratchFolder screen = new();
    private readonly XServer server;

    // The server draws the pointer into the screen and lifts it while a picture is put under it, so a screen that stays the same
    // could be read without it.
    public VirtualDisplay() => server = new XServer("-fbdir", screen.Path, "-nocursor");

    public string Name => server.Name;

    public bool ShowsAPicture() => CountColors() > ColorsOfARealPicture;

    /// <summary>How many different colours are on the screen.</summary>
    public int CountColors() => MemoryMarshal.Cast<byte, int>(Pixels()).ToArray().Distinct().Count();

    /// <summary>Whether nothing on the screen changes for a while.</summary>
    public bool StaysStill(TimeSpan time)
    {
        var before = Pixels();
        Thread.Sleep(time);
        return Pixels().AsSpan().SequenceEqual(before);
    }

    public void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    private byte[] Pixels() => screen.Read("Xvfb_screen0")[^(XServer.Width * XServer.Height * sizeof(int))..];

    public void Dispose()
    {
        server.Dispose();
        screen.Dispose();
    }
}
