namespace Cinderframe.Platform.Timing;

/// <summary>Counts a world's steps in game time, which can be slowed or stopped, and in real time, which can't.</summary>
public sealed class GameClock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    // Summed in double precision, or the clock would drift within an hour.
    private double time;

    /// <summary>Takes effect from the next step. While the clock is paused it reads 0, and a scale set meanwhile waits.</summary>
    public float Scale
    {
        get => IsPaused ? 0 : field;
        set;
    } = 1;

    /// <summary>The player's pause. Cut scenes set the scale as they begin and end, and none of them may end a pause.</summary>
    public bool IsPaused { get; set; }

    public float Delta { get; private set; }
    public int Frame { get; private set; }
    public float Time => (float)time;
    public float RealTime => (float)((double)Frame / StepsPerSecond);

    internal void Advance()
    {
        Frame++;
        Delta = StepSeconds * Scale;
        time += Delta;
    }
}
