namespace Cinderframe.Platform.Tweening;

/// <summary>A change over time. It starts with the next step, and dies with its owner.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Sixty steps must count as a second, though their sum falls a little short of it.
    private const float Tolerance = 1e-5f;

    private Ease ease;
    private Curve? curve;
    private LoopStyle loopStyle;
    private Action? onComplete;
    private double elapsed;
    private float delay;
    private int passes = 1;
    private int pass;
    private bool isRealTime;
    private bool hasBegun;
    private bool hasEnded;

    private protected Tween(Entity? owner, float seconds, Ease ease)
    {
        Owner = owner;
        Seconds = MathF.Max(0, seconds);
        this.ease = ease;
        World.Current.Get<TweenSystem>().Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; private protected set; }

    internal Entity? Owner { get; }
    internal bool IsInSequence { get; set; }
    internal float TotalSeconds => passes == Forever ? float.PositiveInfinity : delay + Seconds * passes;

    public static Tween Value(Entity? owner, Func<float> from, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(owner, from, set, to, seconds, float.Lerp);

    public static Tween Value(Entity? owner, Func<Vector3> from, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(owner, from, set, to, seconds, Vector3.Lerp);

    public static Tween Value(Entity? owner, Func<Quaternion> from, Action<Quaternion> set, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(owner, from, set, to, seconds, Quaternion.Slerp);

    public static Tween Value(Entity? owner, Func<Color> from, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(owner, from, set, to, seconds, Color.Lerp);

    public static Tween Delay(float seconds, Action action) => Delay(null, seconds, action);

    public static Tween Delay(Entity? owner, float seconds, Action action) => Sequence(owner).Wait(seconds).Then(action);

    public static TweenSequence Sequence(Entity? owner = null) => new(owner);

    public Tween Eased(Ease newEase)
    {
        (ease, curve) = (newEase, null);
        return this;
    }

    public Tween Eased(Curve newCurve)
    {
        curve = newCurve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int count, LoopStyle style = LoopStyle.Restart)
    {
        (passes, loopStyle) = (count < 0 ? Forever : Math.Max(1, count), style);
        return this;
    }

    /// <summary>Goes on while game time is slowed or stopped.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        isRealTime = realTime;
        return this;
    }

    public Tween Then(Action? action)
    {
        onComplete += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it is, without its callbacks.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end, with its callbacks. An endless tween only stops.</summary>
    public void Complete()
    {
        if (passes != Forever)
            Seek(TotalSeconds);

        Kill();
    }

    internal void Step(GameClock clock)
    {
        if (IsPaused)
            return;

        var delta = isRealTime ? GameClock.StepSeconds : clock.Delta;
        if (delta > 0 || TotalSeconds == 0)
            Seek((float)(elapsed += delta));
    }

    /// <summary>Shows the tween as it is that long after its start. A sequence may also seek backwards.</summary>
    internal void Seek(float time)
    {
        if (Owner is { IsDestroyed: true })
            Kill();

        var isAtEnd = time + Tolerance >= TotalSeconds;
        if (!IsActive || (isAtEnd && hasEnded) || (time < delay && !isAtEnd && !hasBegun))
            return;

        if (!hasBegun)
            Begin();

        (hasBegun, hasEnded) = (true, isAtEnd);
        ShowPasses(isAtEnd ? passes : MathF.Max(0, time - delay) / MathF.Max(Seconds, Tolerance), isAtEnd);
        if (!isAtEnd || !IsActive)
            return;

        IsActive = IsInSequence;
        onComplete?.Invoke();
    }

    /// <summary>Lets a tween of a looping sequence run, and call back, once more.</summary>
    internal virtual void Rewind() => (hasEnded, pass) = (false, 0);

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary><paramref name="share"/> is 0 at the start and 1 at the end, and may overshoot.</summary>
    private protected abstract void Show(float share);

    private protected virtual void RestartPass() { }

    private void ShowPasses(float done, bool isAtEnd)
    {
        var current = isAtEnd ? passes - 1 : (int)done;
        if (current > pass && loopStyle == LoopStyle.Restart)
            RestartPass();

        pass = current;
        var time = loopStyle == LoopStyle.Yoyo && current % 2 == 1 ? 1 - (done - current) : done - current;
        Show(curve is null || (isAtEnd && time is 0 or 1) ? ease.Evaluate(time) : curve.Evaluate(time));
    }
}
