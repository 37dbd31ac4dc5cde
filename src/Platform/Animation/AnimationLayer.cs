/*
 * Plays one state at a time. Step takes the first exit that applies, shortens the fade, moves the
 * cycle on while firing the events it passes, and then blends the pose; a state that has played
 * through goes on to its Next, if it has one. Enter saves the current pose as the start of the
 * fade, so a switch in mid-fade continues from what was last sampled.
 */
namespace Cinderframe.Platform.Animation;

/// <summary>One running machine: its state, its place in the cycle and the pose that it is fading from.</summary>
internal sealed class AnimationLayer(Dictionary<string, BoundState> states, int jointCount)
{
    private readonly JointPose[] pose = new JointPose[jointCount];
    private readonly JointPose[] fadingFrom = new JointPose[jointCount];
    private BoundState state = states.Values.First();
    private float cycle;
    private float cyclesPlayed;
    private float fadeSeconds;
    private float fadeLeft;

    /// <summary>Counts entries into states, so that an event which changes the state ends the old one's events.</summary>
    private int entries;

    public ReadOnlySpan<JointPose> Pose => pose;

    /// <summary>
    /// Switches without a fade and restarts a state that is already playing. An unknown name
    /// changes nothing and returns false.
    /// </summary>
    public bool Play(string name)
    {
        if (states.TryGetValue(name, out var wanted))
            Enter(wanted, 0);
        return wanted is not null;
    }

    public void Step(float seconds)
    {
        foreach (var exit in state.Exits)
        {
            if (!exit.TryTake(state, cyclesPlayed))
                continue;
            Enter(exit.Target, exit.Blend);
            break;
        }

        fadeLeft = MathF.Max(0, fadeLeft - seconds);
        // Converts seconds to cycles: at speed 2, one second of a 4-second state is 0.5 cycles. A
        // negative speed plays backwards.
        Advance(seconds * (state.Speed?.Value ?? 1) / state.Definition.Seconds);
        Sample();
        if (cyclesPlayed >= 1 && state.Next is { } next)
            Enter(next, Transition.DefaultBlend);
    }

    private void Enter(BoundState next, float blend)
    {
        for (var i = 0; i < pose.Length; i++)
            fadingFrom[i] = pose[i].Unwound;
        state = next;
        cycle = cyclesPlayed = 0;
        fadeLeft = fadeSeconds = blend;
        entries++;
    }

    private void Advance(float cycles)
    {
        // Kept aside because an event may enter another state while the loop below still walks
        // this one's events.
        var (playing, entry, from) = (state, entries, cycle);
        var repeats = playing.Definition.Repeats;
        var to = repeats ? from + cycles : Maths.Clamp01(from + cycles);
        cycle = repeats ? to - MathF.Floor(to) : to;
        cyclesPlayed += MathF.Abs(cycles);
        if (to == from)
            return;

        // Each event lies in exactly one frame's half-open stretch; the last stretch of a single play is closed.
        var (low, high) = (MathF.Min(from, to), MathF.Max(from, to));
        // Laps place events on the unwrapped stretch: going from 0.9 to 1.2, an event at 0.1 is
        // due in lap 1, at 1.1. Starting a lap early lets an event at 1 fall due at 0.
        for (var lap = MathF.Floor(low) - 1; lap <= high; lap++)
        {
            foreach (var (at, call) in playing.Events)
            {
                var isDue = repeats ? lap + at >= low && lap + at < high : lap == 0 && at >= low && (at < high || high == 1);
                if (isDue && entry == entries)
                    call();
            }
        }
    }

    private void Sample()
    {
        // Falls from 1 to 0 over the blend; the test avoids dividing by zero after a switch
        // without one.
        var fade = fadeLeft > 0 ? fadeLeft / fadeSeconds : 0;
        for (var i = 0; i < pose.Length; i++)
            pose[i] = fadingFrom[i] * fade;

        var weight = Maths.Clamp01(state.Weight?.Value ?? 1) * (1 - fade);
        foreach (var (joint, motion, placeInRow) in state.Tracks)
            pose[joint] += motion.Sample(cycle, placeInRow) * weight;
    }
}
