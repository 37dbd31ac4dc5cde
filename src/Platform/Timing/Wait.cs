namespace Cinderframe.Platform.Timing;

/// <summary>What a <see cref="Routine"/> waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime, object? subject)
    {
        Duration = duration;
        IsRealTime = isRealTime;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal bool IsRealTime { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Does not wait at all when the test already holds.</summary>
    public static Wait Until(Func<bool> test) => new(0, false, test);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => new(0, false, routine);

    /// <summary>Runs the steps as part of the waiting routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, false, steps);
}
