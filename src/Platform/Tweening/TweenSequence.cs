/*
 * Lays tweens on a timeline and drives them by seeking: Insert takes a tween over from the tween
 * system, and Show then gives it the time since its own start. The last time shown is kept to tell
 * a move forwards from one backwards, as in a yoyo pass.
 */
namespace Cinderframe.Platform.Tweening;

/// <summary>Tweens, waits and calls on one timeline, which runs on the sequence's own kind of time.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shownTime;

    internal TweenSequence(Entity? owner)
        : base(owner, 0, Ease.Linear)
    {
    }

    /// <summary>After everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Together with what was appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        // Keeps the list sorted by start, so Show can stop at the first later entry. Equal starts
        // keep the order of insertion.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        if (float.IsFinite(tween.TotalSeconds))
            Seconds = MathF.Max(Seconds, start + tween.TotalSeconds);

        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        // A Join after this runs beside the wait: after 1 second of tweens and Wait(2), Join
        // starts at 1 and Append at 3.
        lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Append(Delay(0, action));

    public TweenSequence CallAt(float time, Action action) => Insert(time, Delay(0, action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    private protected override void RestartPass()
    {
        // Finishes the old pass first, so entries near its end still reach their end values and
        // callbacks when a step jumps past it.
        Show(1);
        RewindEntries();
    }

    private protected override void Show(float share)
    {
        var time = share * Seconds;
        if (time < shownTime)
        {
            // Goes from last to first, so where two entries write the same value the earlier one
            // has the last word.
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].Start <= shownTime)
                    entries[i].Tween.Seek(MathF.Max(0, time - entries[i].Start));
            }
        }
        else
        {
            // A callback may kill the sequence, which stops the loop. At share 1 a finite entry
            // gets its exact length, so rounding can't leave it short.
            for (var i = 0; i < entries.Count && IsActive && entries[i].Start <= time; i++)
                entries[i].Tween.Seek(share == 1 && float.IsFinite(entries[i].Tween.TotalSeconds)
                    ? entries[i].Tween.TotalSeconds
                    : time - entries[i].Start);
        }

        shownTime = time;
    }

    private void RewindEntries()
    {
        shownTime = 0;
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }
}
