namespace Cinderframe.Platform.UI;

/// <summary>Takes the presses that fall on the widget of its node. Points are in the units of a canvas.</summary>
public abstract class PointerTarget : Component
{
    public Widget Widget => field ??= Require<Widget>();

    /// <summary>While false, the widget still stops the pointer but nothing comes of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a player could work it now: it shows, input is not locked, and no modal panel lies above it.</summary>
    public bool IsReachable => World.Get<WidgetInput>().CanReach(this);

    internal bool TakesInput => Interactable && IsRunning;

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta)
    {
    }

    /// <summary>Ends every press, however it ended.</summary>
    protected internal virtual void OnLift()
    {
    }

    /// <summary>Follows the lift of a press that ended where it began.</summary>
    protected internal virtual void OnClick()
    {
    }
}
