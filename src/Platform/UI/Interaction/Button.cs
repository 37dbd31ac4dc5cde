namespace Cinderframe.Platform.UI;

/// <summary>Makes its widget answer the pointer, a finger, and a key or pad button that stands in for them.</summary>
public class Button : PointerTarget
{
    private const float HoverBrightness = 1.45f;

    public Action? Clicked { get; set; }

    /// <summary>Called with true when a press begins and with false when it ends.</summary>
    public Action<bool>? Pressed { get; set; }

    /// <summary>Called with each step of a drag, in the units of a canvas.</summary>
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>Of the reachable buttons that share a hotkey, the topmost takes it.</summary>
    public Key Hotkey { get; set; }

    public PadButton PadHotkey { get; set; }

    /// <summary>Takes its hotkeys, and still lets them through to the buttons behind it.</summary>
    public bool SharesHotkey { get; init; }

    /// <summary>
    /// Clicked, where it can be reached, when the window loses the keyboard or is minimised, or a pad goes; and once if it can
    /// first be reached while the window is still away.
    /// </summary>
    public bool ClicksWhenInterrupted { get; init; }

    /// <summary>Brightens the widget, and those below it, under the mouse.</summary>
    public bool Highlights { get; init; } = true;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; internal set; }

    internal float Brightness => Highlights && IsHovered ? HoverBrightness : 1;

    internal bool AnswersTo(InputEvent report) =>
        report.Kind == InputKind.Key ? Hotkey == report.Key : (PadHotkey & report.Button) != 0;

    protected internal override void OnPress(Vector2 point)
    {
        IsPressed = true;
        Pressed?.Invoke(true);
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Dragged?.Invoke(delta);

    protected internal override void OnLift()
    {
        IsPressed = false;
        Pressed?.Invoke(false);
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}
