using System.Diagnostics;

namespace Cinderframe.Workbench;

/// <summary>A mission that the autopilot plays in the window, its frames timed by turns with reference frames.</summary>
public sealed class TimedMission
{
    private const int FightSeconds = 20;

    /// <summary>
    /// The game and the reference take turns in runs of this many frames. Frame by frame they can't: the game shows each
    /// picture in its next frame, after sending the next one, and the reference would draw over it first.
    /// </summary>
    private const int FramesPerRun = 8;

    private readonly List<TimedFrame> frames;
    private readonly int framesPerSecond;
    private int? firstKill;

    /// <param name="stepsPerFrame">Above 1, only a sample of the steps is drawn and timed.</param>
    /// <param name="seconds">The longest that it is played for.</param>
    public TimedMission(WindowedGame game, int mission, int stepsPerFrame = 1, float seconds = MissionRun.LongestAttempt)
    {
        framesPerSecond = GameClock.StepsPerSecond / stepsPerFrame;
        frames = new List<TimedFrame>((int)(seconds * framesPerSecond));
        using var reference = new ReferenceFrame(game.Loop.Window);
        game.Loop.Window.WaitsForDisplay = false;
        game.LoadMission(mission);

        var collections = GC.CollectionCount(GC.MaxGeneration);
        Play(game, reference, stepsPerFrame);
        Gen2Collections = GC.CollectionCount(GC.MaxGeneration) - collections;
    }

    public int Gen2Collections { get; }
    public int Seconds => frames.Count / framesPerSecond;

    /// <summary>The stretch round the first kill, in which the first shots and explosions fall.</summary>
    public List<TimedFrame> FirstFight => FightFrom((firstKill ?? 0) - FightSeconds / 2 * framesPerSecond);

    public List<TimedFrame> HeaviestFight => FightFrom(HeaviestSecond * framesPerSecond);

    /// <summary>Where the stretch of play that is heaviest to draw begins.</summary>
    public int HeaviestSecond =>
        Enumerable.Range(0, Seconds + 1).MaxBy(second => OverReference(FightFrom(second * framesPerSecond)));

    public static double OverReference(List<TimedFrame> fight) =>
        fight.Select(frame => frame.Milliseconds).Median() / fight.Select(frame => frame.ReferenceMilliseconds).Median();

    private List<TimedFrame> FightFrom(int first)
    {
        var count = Math.Min(FightSeconds * framesPerSecond, frames.Count);
        return frames.GetRange(Math.Clamp(first, 0, frames.Count - count), count);
    }

    private void Play(WindowedGame game, ReferenceFrame reference, int stepsPerFrame)
    {
        var (world, gl) = (game.World, game.Loop.Window.Gl);
        var pilot = new Autopilot(world);
        var result = world.Scenes.FindFirst<WinLosePanel>(includeInactive: true)
            ?? throw new UsageException("That is no mission.");
        List<OwnFrame> run = new(FramesPerRun);

        // The swap of a run's last picture, which belongs to the next run's first frame: that frame has none of its own.
        var carriedSwap = 0.0;
        EventBus.Listen<Target>(GoalTracker.Link!, GameEvents.TargetDestroyed, _ => firstKill ??= frames.Count + run.Count);

        // The autopilot thinks inside the timed step: between frames, it would give the rasteriser time that a player's
        // game doesn't.
        Action step = () =>
        {
            pilot.Step();
            world.Step();
        };
        for (var shown = 0; shown < frames.Capacity && !result.IsShown;)
        {
            run.Clear();
            for (; run.Count < FramesPerRun && shown < frames.Capacity && !result.IsShown; shown++)
            {
                for (var unseen = 1; unseen < stepsPerFrame; unseen++)
                    step();

                var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                game.Loop.Show(step, steps: 1);

                var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds + (run.Count == 0 ? carriedSwap : 0);
                var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes + game.Loop.BytesBeside;
                run.Add(new OwnFrame(milliseconds, allocated, game.Loop.LastFrame, world.Clock.Scale > 0));
            }

            // The run's last picture is shown before the reference draws over it.
            var finishing = Stopwatch.GetTimestamp();
            game.Loop.PresentPicture();
            gl.Finish();
            carriedSwap = Stopwatch.GetElapsedTime(finishing).TotalMilliseconds;
            foreach (var own in run)
            {
                var bare = Stopwatch.GetTimestamp();
                reference.Show();
                gl.Finish();

                // While time stands still the player is reading, not fighting.
                if (own.IsInPlay)
                    frames.Add(new TimedFrame(own.Milliseconds, Stopwatch.GetElapsedTime(bare).TotalMilliseconds, own.Bytes,
                        own.Split, reference.LastPresent));
            }
        }
    }

    private readonly record struct OwnFrame(double Milliseconds, long Bytes, FrameSplit Split, bool IsInPlay);
}
