using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cinderframe.Desktop;

/// <summary>Runs a world in a window: events, steps, a picture, and round again until the window is closed.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly World world;
    private readonly Renderer renderer;
    private readonly Devices devices;
    private readonly SoundDevice sound;
    private readonly Housekeeper housekeeper;
    private readonly StepPacer pacer = new();
    private long lastTurn = Stopwatch.GetTimestamp();
    private volatile bool isClosing;
    private bool isPictureWaiting;

    public GameLoop(World world)
    {
        this.world = world;
        Precompiler.Begin();
        renderer = new Renderer(Window.Gl, world);
        devices = new Devices(world);
        sound = new SoundDevice(world);
        housekeeper = new Housekeeper(world);
        world.Services.Links.Browser = address => SDL_OpenURL(address.AbsoluteUri);
        world.Localisation.SystemLanguage = SystemLanguage.Detect();
        MeasureWindow();
    }

    public GameWindow Window { get; } = new();

    /// <summary>Where the time of the last picture went.</summary>
    public FrameSplit LastFrame { get; private set; }

    /// <param name="step">Advances the world by one step.</param>
    public void Run(Action step)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        lastTurn = Stopwatch.GetTimestamp();
        while (!isClosing && !world.WantsToQuit)
            Turn(step);

        world.Settings.Commit();
    }

    /// <summary>Shows the steps that are due by the clock, or else the picture still waiting, or else waits for a step.</summary>
    public void Turn(Action step)
    {
        var now = Stopwatch.GetTimestamp();
        var steps = pacer.StepsFor(Stopwatch.GetElapsedTime(lastTurn, now));
        lastTurn = now;
        if (steps > 0)
            Show(step, steps);
        else if (isPictureWaiting)
            PresentPicture(); // It may wait for the display, so the clock is read afresh before any sleep.
        else
            SDL_DelayPrecise((ulong)pacer.UntilNextStep.TotalNanoseconds);
    }

    /// <summary>
    /// One whole frame: events, some steps, sound and a picture. The picture is drawn but shown only by the next turn, so that
    /// the rasteriser finishes it while that turn takes its steps and readies the next picture on the CPU.
    /// </summary>
    public void Show(Action step, int steps)
    {
        var start = Stopwatch.GetTimestamp();
        var surface = MeasureWindow();
        HandleEvents();
        for (var i = 0; i < steps; i++)
            step();

        devices.Refresh();
        sound.Follow();
        var stepped = Stopwatch.GetTimestamp();
        var isSeen = !Window.IsMinimised;
        if (isSeen)
            renderer.PrepareAhead();
        var prepared = Stopwatch.GetTimestamp();
        PresentPicture();
        var presented = Stopwatch.GetTimestamp();
        if (isSeen)
            DrawPicture(surface, (start, stepped, prepared, presented));

        // After the picture, so that what its first drawing of a scene leaves behind is cleared up too.
        housekeeper.Step();
    }

    /// <summary>Shows the picture drawn last, unless it has been shown.</summary>
    public void PresentPicture()
    {
        if (!isPictureWaiting)
            return;
        isPictureWaiting = false;
        Window.Present();
    }

    public void Dispose()
    {
        sound.Dispose();
        devices.Dispose();
        renderer.Dispose();
        Window.Dispose();
    }

    /// <summary>Logging out or Ctrl+C ends the game as closing its window does.</summary>
    private void CloseInstead(PosixSignalContext signal) => signal.Cancel = isClosing = true;

    /// <param name="times">When the turn began, its steps ended, its picture was readied and the last one had been shown.</param>
    private void DrawPicture(Surface surface, (long Start, long Stepped, long Prepared, long Presented) times)
    {
        renderer.DrawScene(surface);
        var sceneDrawn = Stopwatch.GetTimestamp();
        renderer.DrawWidgets(surface);

        // Handed to the rasteriser now, it is filled in while the next turn steps the world.
        Window.Gl.Flush();
        isPictureWaiting = true;
        var scene = Milliseconds(times.Stepped, times.Prepared) + Milliseconds(times.Presented, sceneDrawn);
        var widgets = Milliseconds(sceneDrawn, Stopwatch.GetTimestamp());
        var (steps, swap) = (Milliseconds(times.Start, times.Stepped), Milliseconds(times.Prepared, times.Presented));
        LastFrame = new FrameSplit(steps, scene, widgets, swap);
        SaveWantedScreenshot();
    }

    private Surface MeasureWindow()
    {
        var surface = Window.Surface;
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
                Window.ToggleFullScreen();
            else
                devices.Handle(report);
        }
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private static bool IsAltEnter(SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 && !key.repeat;
}
