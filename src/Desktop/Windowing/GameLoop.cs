using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cinderframe.Desktop;

/// <summary>Runs a world in a window: events, steps, a picture, and round again until the window is closed.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly World world;
    private readonly GameWindow window = new();
    private readonly Renderer renderer;
    private readonly Devices devices;
    private readonly SoundDevice sound;
    private readonly StepPacer pacer = new();
    private volatile bool isClosing;

    public GameLoop(World world)
    {
        this.world = world;
        renderer = new Renderer(window.Gl, world);
        devices = new Devices(world);
        sound = new SoundDevice(world);
        world.Services.Links.Browser = address => SDL_OpenURL(address.AbsoluteUri);
        world.Localisation.SystemLanguage = SystemLanguage.Detect();
        MeasureWindow();
    }

    /// <param name="step">Advances the world by one step.</param>
    public void Run(Action step)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        var last = Stopwatch.GetTimestamp();
        while (!isClosing && !world.WantsToQuit)
        {
            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsFor(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (steps == 0)
            {
                SDL_DelayPrecise((ulong)pacer.UntilNextStep.TotalNanoseconds);
                continue;
            }

            var surface = MeasureWindow();
            HandleEvents();
            for (var i = 0; i < steps; i++)
                step();
            devices.Refresh();
            sound.Follow();
            if (window.IsMinimised)
                continue;
            renderer.Draw(surface);
            window.Present();
            SaveWantedScreenshot();
        }

        world.Settings.Commit();
    }

    public void Dispose()
    {
        sound.Dispose();
        devices.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>Logging out or Ctrl+C ends the game as closing its window does.</summary>
    private void CloseInstead(PosixSignalContext signal) => signal.Cancel = isClosing = true;

    private Surface MeasureWindow()
    {
        var surface = window.Surface;
        world.View.ScreenSize = new Vector2(surface.Width, surface.Height);
        return surface;
    }

    private void SaveWantedScreenshot()
    {
        if (world.View.WantedScreenshot is not var (file, magnification))
            return;
        world.View.WantedScreenshot = null;
        try
        {
            using var picture = renderer.TakeStill(magnification);
            Screenshots.Save(picture, file);
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            Log.Error($"The screenshot can't be saved: {exception.Message}");
        }
    }

    private unsafe void HandleEvents()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            if (report.Type == SDL_EventType.SDL_EVENT_QUIT)
                isClosing = true;
            else if (report.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && IsAltEnter(report.key))
                window.ToggleFullScreen();
            else
                devices.Handle(report);
        }
    }

    private static bool IsAltEnter(SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 && !key.repeat;
}
