/*
 * Times each press on the real clock and raises OnLongClick once, from OnFrame, when it has lasted
 * 0.6 s; the release that follows then brings no click.
 */
namespace Cinderframe.Game.Hud;

/// <summary>A button that tells a short tap from a press that is held.</summary>
public sealed class LongClickButton : SimpleButton
{
    private const float LongClickTime = 0.6f;

    private float timeSincePress;
    private bool delegateInvoked;

    public Action? OnLongClick { get; set; }

    protected override void OnPress(Vector2 point)
    {
        // Set before the base call, which may already run the click handlers when IsOnClick is
        // false.
        timeSincePress = Clock.RealTime;
        delegateInvoked = false;
        base.OnPress(point);
    }

    protected override void OnClick()
    {
        if (!delegateInvoked)
            base.OnClick();
    }

    protected override void OnFrame()
    {
        if (!IsPressed || delegateInvoked || Clock.RealTime - timeSincePress < LongClickTime)
            return;

        delegateInvoked = true;
        OnLongClick?.Invoke();
    }
}
