/*
 * Steps the tweens that stand alone; those in a sequence are skipped and then dropped from the
 * list, as the sequence seeks them itself. Ending a tween only marks it, and the list shrinks
 * nowhere but at the end of Step, so a callback may add or end tweens while a loop runs.
 */
namespace Cinderframe.Platform.Tweening;

/// <summary>Advances a world's tweens in the order they were made.</summary>
internal sealed class TweenSystem : IWorldSystem
{
    private readonly List<Tween> tweens = [];
    private readonly GameClock clock = World.Current.Clock;

    public StepPhase Phase => StepPhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Ends the tweens of a component, or those of a node and all its components.</summary>
    public void End(Entity owner, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsInSequence || (tween.Owner != owner && (tween.Owner as Component)?.Node != owner))
                continue;

            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }

    public void Step()
    {
        // The count is taken beforehand, so tweens added by a callback wait for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Step(clock);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(tween.Owner, exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence || tween.Owner is { IsDestroyed: true });
    }
}
