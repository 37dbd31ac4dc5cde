/*
 * Drives an iterator by hand: Step adds the frame's time to the current wait, and Resume moves on
 * once that wait is over. RunToNextWait then pulls steps until one has to be waited for, entering
 * nested iterators through a stack of callers. An exception from a step or a test is logged and
 * ends the routine.
 */
namespace Cinderframe.Platform.Timing;

/// <summary>Work that spans frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    // Sixty steps must count as a second, though their sum falls a little short of it.
    private const double Tolerance = 1e-5;

    private readonly Component? owner;
    private readonly GameClock clock;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double waited;
    private int waitingSinceFrame;

    internal Routine(IEnumerable<Wait> steps, Component? owner, GameClock clock)
    {
        this.steps = steps.GetEnumerator();
        this.owner = owner;
        this.clock = clock;
    }

    public bool IsRunning { get; private set; } = true;

    private bool IsWaitOver => wait.Subject switch
    {
        Func<bool> test => test(),
        Routine other => !other.IsRunning,
        _ => waited + Tolerance >= wait.Duration,
    };

    public void Stop() => IsRunning = false;

    internal void Step()
    {
        // A wait that began in this frame gets no time from it, so a routine resumed just before
        // the runner's step isn't advanced twice.
        if (!IsRunning || waitingSinceFrame == clock.Frame)
            return;

        waited += wait.IsRealTime ? GameClock.StepSeconds : clock.Delta;
        Resume();
    }

    internal void Resume()
    {
        try
        {
            if (IsWaitOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(owner, exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // The caller goes on in the same frame, as the loop pulls its next step at once.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Subject is IEnumerable<Wait> nested)
            {
                (callers ??= []).Push(steps);
                steps = nested.GetEnumerator();
            }
            else
            {
                (wait, waited, waitingSinceFrame) = (steps.Current, 0, clock.Frame);
                // A plain wait leaves the loop even at zero length. Otherwise NextFrame, whose
                // duration is 0, would be over at once and never reach the next frame.
                if (wait.Subject is null || !IsWaitOver)
                    return;
            }
        }
    }
}
