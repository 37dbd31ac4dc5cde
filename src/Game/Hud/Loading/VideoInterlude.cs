namespace Cinderframe.Game.Hud;

/// <summary>What the player sees while the local rewarded video runs: a tip, the time left, and a way out.</summary>
public sealed class VideoInterlude : Component
{
    public required Node Screen { get; init; }
    public required Image Progress { get; init; }
    public required Label SecondsLeft { get; init; }
    public required Label Tip { get; init; }

    /// <summary>Terms, shown in turn.</summary>
    public required string[] Tips { get; init; }

    private LocalVideos Videos => field ??= World.Get<LocalVideos>();

    public void Cancel() => Videos.Cancel();

    protected override void OnAfterFrame()
    {
        Screen.IsActive = Videos.IsShowing;
        if (!Videos.IsShowing)
            return;

        Progress.Fill = Videos.Progress;
        SecondsLeft.Write($"{MathF.Ceiling((1 - Videos.Progress) * LocalVideos.Seconds)}");
        Tip.Term = Tips[Videos.TimesShown % Tips.Length];
    }
}
