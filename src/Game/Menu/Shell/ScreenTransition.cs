namespace Cinderframe.Game.Menu;

/// <summary>How a screen of the menu comes and goes: its back button slides while its interface fades.</summary>
/// <remarks>Lives on the node of its <see cref="IPanel"/>. Each step stops the one before it without completing it.</remarks>
public sealed class ScreenTransition : Component
{
    private const float SlideSeconds = 0.5f;
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.1f;
    private const float SlideDistance = 500;

    private float? startPosition;
    private Tween? slide;
    private Tween? fade;

    public required Node backButton { get; init; }
    public required Widget widget { get; init; }

    /// <summary>Raised by the back button, with the panel of this screen.</summary>
    public event Action<IPanel>? BackRequested;

    /// <summary>Open, or on its way there.</summary>
    public bool IsOpen { get; private set; }

    public bool IsShown => widget.Alpha == 1;

    private float StartPosition => startPosition ??= backButton.LocalPosition.X;

    /// <summary>Switches the screen on and brings its back button in. The interface follows with <see cref="FadeIn"/>.</summary>
    public void Open(Action? onArrived = null)
    {
        IsOpen = true;
        Node.IsActive = true;
        fade?.Kill();
        SlideTo(StartPosition).Then(onArrived);
    }

    public void Close(Action? onHidden = null)
    {
        IsOpen = false;
        SlideTo(StartPosition - SlideDistance);
        FadeTo(0, FadeOutSeconds).Then(() =>
        {
            onHidden?.Invoke();
            Node.IsActive = false;
        });
    }

    public void FadeIn() => FadeTo(1, FadeInSeconds);

    public void FadeOut() => FadeTo(0, FadeOutSeconds);

    public void Back()
    {
        if (IsOpen)
            BackRequested?.Invoke(Require<IPanel>());
    }

    private Tween SlideTo(float x)
    {
        slide?.Kill();
        return slide = backButton.TweenLocalX(x, SlideSeconds);
    }

    private Tween FadeTo(float alpha, float seconds)
    {
        fade?.Kill();
        return fade = widget.TweenAlpha(alpha, seconds).Eased(Ease.Linear);
    }
}
