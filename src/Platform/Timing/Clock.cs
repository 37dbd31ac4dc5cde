/*
 * Forwards to the clock of whichever world is current at the moment of the call, so values can
 * jump when that world changes. RealDelta alone is a constant, a sixtieth of a second, and needs
 * no world.
 */
namespace Cinderframe.Platform.Timing;

/// <summary>The current world's <see cref="GameClock"/>. All values are seconds.</summary>
public static class Clock
{
    public static float Delta => World.Current.Clock.Delta;
    public static float RealDelta => GameClock.StepSeconds;
    public static float Time => World.Current.Clock.Time;
    public static float RealTime => World.Current.Clock.RealTime;
    public static int Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    public static bool IsPaused
    {
        get => World.Current.Clock.IsPaused;
        set => World.Current.Clock.IsPaused = value;
    }
}
