using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Cinderframe.Desktop;

/// <summary>
/// Takes a world's steps on a thread of its own, and then records its next picture, while the calling thread draws the
/// picture recorded before. Between <see cref="Begin"/> and <see cref="End"/> only this thread may touch the world.
/// </summary>
public sealed class StepThread : IDisposable
{
    private readonly World world;
    private readonly Thread thread;
    private readonly SemaphoreSlim started = new(0);
    private readonly SemaphoreSlim finished = new(0);
    private Action? step;
    private Action? record;
    private int steps;
    private bool isRunning;
    private volatile bool isStopping;
    private ExceptionDispatchInfo? fault;

    public StepThread(World world)
    {
        this.world = world;
        // As deep a stack as the main thread's, which took the steps before.
        thread = new Thread(Run, maxStackSize: 8 << 20) { Name = "Steps", IsBackground = true };
        thread.Start();
    }

    /// <summary>How long the last steps took, and then the recording, in milliseconds.</summary>
    public (double Steps, double Record) LastTimes { get; private set; }

    /// <summary>What the last steps and recording allocated.</summary>
    public long LastBytes { get; private set; }

    /// <param name="record">Records the picture of the world as the steps leave it, if it is to be seen.</param>
    public void Begin(Action step, int steps, Action? record)
    {
        if (isRunning)
            throw new InvalidOperationException("The last steps have not been waited for.");
        (this.step, this.steps, this.record, isRunning) = (step, steps, record, true);
        started.Release();
    }

    /// <summary>Waits for the steps and the recording, and throws what they threw.</summary>
    public void End()
    {
        if (!isRunning)
            return;
        finished.Wait();
        isRunning = false;
        if (Interlocked.Exchange(ref fault, null) is { } thrown)
            thrown.Throw();
    }

    /// <summary>Waits for the steps after the calling thread failed, and throws both faults if the steps failed too.</summary>
    public void EndBeside(Exception failure)
    {
        try
        {
            End();
        }
        catch (Exception thrown)
        {
            throw new AggregateException(failure, thrown);
        }
    }

    public void Dispose()
    {
        End();
        isStopping = true;
        started.Release();
        thread.Join();
        started.Dispose();
        finished.Dispose();
    }

    private void Run()
    {
        world.MakeCurrent();
        while (true)
        {
            started.Wait();
            if (isStopping)
                return;
            var (bytes, begun) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            var stepped = begun;
            try
            {
                for (var i = 0; i < steps; i++)
                    step!();
                stepped = Stopwatch.GetTimestamp();
                record?.Invoke();
            }
            catch (Exception thrown)
            {
                fault = ExceptionDispatchInfo.Capture(thrown);
            }

            LastTimes = (Stopwatch.GetElapsedTime(begun, stepped).TotalMilliseconds,
                Stopwatch.GetElapsedTime(stepped).TotalMilliseconds);
            LastBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            finished.Release();
        }
    }
}
