namespace Cinderframe.Game.Menu;

/// <summary>A card that describes a part, and fades in and out.</summary>
public abstract class InfoCard : Component, IPanel
{
    private const float FadeSeconds = 0.3f;

    private Tween? fade;

    public required Widget myWidget { get; init; }

    public bool IsShown => myWidget.Alpha == 1;

    public void Show()
    {
        myWidget.Alpha = 0;
        Node.IsActive = true;
        FadeTo(1);
    }

    public void Hide()
    {
        if (Node.IsActive)
            FadeTo(0).Then(() => Node.IsActive = false);
    }

    // A mission shows its cards while time stands still.
    private Tween FadeTo(float alpha)
    {
        fade?.Kill();
        return fade = myWidget.TweenAlpha(alpha, FadeSeconds).InRealTime();
    }
}
