using System.Collections.Concurrent;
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
    private readonly StepThread stepThread;
    private readonly Action record;

    /// <summary>Asked for by the steps, on their thread, and opened on this one, as the window's system would have it.</summary>
    private readonly ConcurrentQueue<Uri> links = new();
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
        stepThread = new StepThread(world);
        record = renderer.Record;
        world.Services.Links.Browser = links.Enqueue;
        world.Localisation.SystemLanguage = SystemLanguage.Detect();
        MeasureWindow();
    }

    public GameWindow Window { get; } = new();

    /// <summary>Where the time of the last picture went.</summary>
    public FrameSplit LastFrame { get; private set; }

    public int PicturesDrawn { get; private set; }

    /// <summary>What the last frame allocated on the thread of the steps.</summary>
    public long BytesBeside => stepThread.LastBytes;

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
    /// One whole frame: events, then the picture recorded at the end of the last frame is sent and drawn, while the world takes
    /// its steps on another thread and then records the next. So what a frame's steps do is seen in the next frame's picture.
    /// The picture is swapped in only by the next turn, once that has sent its own: the rasteriser fills it in meanwhile.
    /// </summary>
    public void Show(Action step, int steps)
    {
        var start = Stopwatch.GetTimestamp();
        var surface = MeasureWindow();
        HandleEvents();
        var isSeen = !Window.IsMinimised;
        if (isSeen)
            renderer.Send();
        var sent = Stopwatch.GetTimestamp();
        PresentPicture();
        var presented = Stopwatch.GetTimestamp();
        stepThread.Begin(step, steps, isSeen ? record : null);
        (FrameSplit Split, long Drawn) picture;
        try
        {
            picture = (isSeen ? DrawPicture(surface) : default, Stopwatch.GetTimestamp());
        }
        catch (Exception failure)
        {
            // Even when the drawing fails, so that nothing else touches the world while the steps do.
            stepThread.EndBeside(failure);
            throw;
        }

        stepThread.End();

        PicturesDrawn += isSeen ? 1 : 0;

        while (links.TryDequeue(out var address))
            SDL_OpenURL(address.AbsoluteUri);
        devices.Refresh();
        sound.Follow();
        var (stepping, recording) = stepThread.LastTimes;
        LastFrame = picture.Split with
        {
            Steps = stepping,
            Record = recording,
            Send = Milliseconds(start, sent),
            Present = Milliseconds(sent, presented),
            Waited = Milliseconds(picture.Drawn, Stopwatch.GetTimestamp()),
        };
        SaveWantedScreenshot();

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
        stepThread.Dispose();
        sound.Dispose();
        devices.Dispose();
        renderer.Dispose();
        Window.Dispose();
    }

    /// <summary>Logging out or Ctrl+C ends the game as closing its window does.</summary>
    private void CloseInstead(PosixSignalContext signal) => signal.Cancel = isClosing = true;

    /// <summary>Draws what was sent, and hands it to the rasteriser to be filled in while the next turn readies its own.</summary>
    private FrameSplit DrawPicture(Surface surface)
    {
        var start = Stopwatch.GetTimestamp();
        renderer.DrawScene(surface);
        var sceneDrawn = Stopwatch.GetTimestamp();
        renderer.DrawWidgets(surface);
        Window.Gl.Flush();
        isPictureWaiting = true;
        return new FrameSplit(Scene: Milliseconds(start, sceneDrawn), Widgets: Milliseconds(sceneDrawn, Stopwatch.GetTimestamp()));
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
