/*
 * Plays one timed interlude at a time: Load marks a unit, Show uses that mark up and keeps the
 * caller's callback, and either Step, run with the world's other systems, or Cancel ends it
 * through Close.
 */
namespace Cinderframe.Platform.Services;

/// <summary>
/// Stands in for a video with a short interlude in real time. The interface draws it and lets the player cancel.
/// </summary>
public sealed class LocalVideos : IRewardedVideos, IWorldSystem
{
    public const float Seconds = 5;

    private readonly HashSet<string> loaded = [];
    private Action<bool>? onClosed;
    private float elapsed;

    public StepPhase Phase => StepPhase.Tweens;
    public bool IsShowing => onClosed is not null;
    public float Progress => Maths.Clamp01(elapsed / Seconds);
    public int TimesShown { get; private set; }

    public void Load(string unit) => loaded.Add(unit);

    public bool IsReady(string unit) => !IsShowing && loaded.Contains(unit);

    public void Show(string unit, Action<bool> onClosed)
    {
        if (!IsReady(unit))
        {
            onClosed(false);
            return;
        }

        loaded.Remove(unit);
        (this.onClosed, elapsed) = (onClosed, 0);
        TimesShown++;
    }

    public void Cancel() => Close(earned: false);

    public void Step()
    {
        if (IsShowing && (elapsed += GameClock.StepSeconds) >= Seconds)
            Close(earned: true);
    }

    /// <summary>
    /// The callback is cleared before it is called, so it hears once only and may itself load and
    /// show the next video. With nothing showing, nothing happens.
    /// </summary>
    private void Close(bool earned)
    {
        var callback = onClosed;
        onClosed = null;
        callback?.Invoke(earned);
    }
}
