namespace Cinderframe.Platform.UI;

/// <summary>Hands the input events of each step to the topmost widget that they concern.</summary>
public sealed class WidgetInput : IWorldSystem
{
    /// <summary>In the units of a canvas. A press that moves further is a drag.</summary>
    private const float DragThreshold = 16;

    private readonly InputState input = World.Current.Input;
    private readonly WidgetStack widgets = World.Current.Widgets;
    private readonly List<Press> presses = [];
    private readonly List<Button> keyed = [];
    private Button? hovered;

    /// <summary>
    /// While the window is away, the buttons that its going away has clicked, each once. One that shows up meanwhile, such as a
    /// mission's pause button at the end of its loading screen, is clicked too: the mission must wait for the player.
    /// </summary>
    private HashSet<Button>? clickedWhileAway;

    public StepPhase Phase => StepPhase.Input;

    /// <summary>Whether the mouse is over the bare scene, with no widget in the way.</summary>
    public bool PointsAtScene { get; private set; }

    /// <summary>Whether a mouse button went down on the bare scene and is still held.</summary>
    public bool HoldsScene(Contact button)
    {
        foreach (var press in presses)
        {
            if (press.Target is null && press.Cause.Contact == button)
                return true;
        }

        return false;
    }

    public void Step()
    {
        for (var i = presses.Count - 1; i >= 0; i--)
        {
            if (presses[i].Target is { } target && !CanReach(target))
                End(i, mayClick: false);
        }

        foreach (var report in input.Events)
            Route(report);
        if (clickedWhileAway is not null)
            ClickInterrupted();
        Hover();
    }

    internal bool CanReach(PointerTarget target)
    {
        if (!input.WidgetsEnabled || !target.TakesInput)
            return false;

        foreach (var placed in Exposed())
        {
            if (placed.Widget == target.Widget)
                return true;
        }

        return false;
    }

    /// <summary>The widgets from the topmost modal panel on, back to front.</summary>
    private ReadOnlySpan<PlacedWidget> Exposed()
    {
        var all = widgets.Collect();
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (all[i].Widget is Panel { IsModal: true })
                return all[i..];
        }

        return all;
    }

    /// <summary>The topmost widget that stops the pointer at a point; null over the bare scene.</summary>
    private Widget? Pick(Vector2 point)
    {
        var exposed = Exposed();
        for (var i = exposed.Length - 1; i >= 0; i--)
        {
            var widget = exposed[i].Widget;
            var isSolid = widget.Blocks || widget.Get<PointerTarget>() is not null;
            if (widget is Panel { IsModal: true } || (isSolid && exposed[i].Clip.Contains(point) && widget.Covers(point)))
                return widget;
        }

        return null;
    }

    private void Route(InputEvent report)
    {
        // A press shows that the player is back, even where the window's system never says so.
        if (report.IsDown)
            clickedWhileAway = null;

        switch (report.Kind)
        {
            case InputKind.Contact when report.IsDown:
                BeginContact(report);
                break;
            case InputKind.Key or InputKind.PadButton when report.IsDown:
                BeginHotkey(report);
                break;
            case InputKind.Wheel when input.WidgetsEnabled && input.Pointer is { } pixel:
                Pick(widgets.FromPixels(pixel))?.Node.GetInParents<ScrollView>()?.Turn(report.Value.Y);
                break;
            case InputKind.FocusLost or InputKind.PadUnplugged:
                for (var i = presses.Count - 1; i >= 0; i--)
                    Continue(i, report);
                if (report.Kind == InputKind.FocusLost)
                    clickedWhileAway ??= [];
                ClickInterrupted();
                break;
            case InputKind.FocusGained:
                clickedWhileAway = null;
                break;
            default:
                for (var i = presses.Count - 1; i >= 0; i--)
                    Continue(i, report);
                break;
        }
    }

    private void BeginContact(InputEvent report)
    {
        var point = widgets.FromPixels(report.Value);
        if (Pick(point) is not { } widget)
            presses.Add(new Press(report, Target: null, point));
        else if (report.Contact != Contact.RightButton && widget.Get<PointerTarget>() is { } target)
            Begin(report, target, point);
    }

    private void BeginHotkey(InputEvent report)
    {
        // Gathered first, because a press may change what shows.
        keyed.Clear();
        var exposed = Exposed();
        for (var i = exposed.Length - 1; i >= 0 && keyed is [] or [.., { SharesHotkey: true }]; i--)
        {
            if (exposed[i].Widget.Get<Button>() is { TakesInput: true } button && button.AnswersTo(report))
                keyed.Add(button);
        }

        foreach (var button in keyed)
            Begin(report, button, Vector2.Zero);
    }

    private void ClickInterrupted()
    {
        // Gathered first, because a click may change what shows.
        keyed.Clear();
        foreach (var placed in input.WidgetsEnabled ? Exposed() : [])
        {
            if (placed.Widget.Get<Button>() is { ClicksWhenInterrupted: true, TakesInput: true } button
                && clickedWhileAway?.Add(button) != false)
                keyed.Add(button);
        }

        foreach (var button in keyed)
            button.OnClick();
    }

    private void Begin(InputEvent report, PointerTarget target, Vector2 point)
    {
        if (!input.WidgetsEnabled || !target.TakesInput || IsHeld(target))
            return;

        presses.Add(new Press(report, target, point));
        target.OnPress(point);
    }

    private bool IsHeld(PointerTarget target)
    {
        foreach (var press in presses)
        {
            if (press.Target == target)
                return true;
        }

        return false;
    }

    private void Continue(int index, InputEvent report)
    {
        var press = presses[index];
        if (report.Kind == InputKind.Move && press.IsMovedBy(report))
            Drag(index, widgets.FromPixels(report.Value));
        else if (press.IsEndedBy(report))
            End(index, mayClick: true);
        else if (report.Kind == InputKind.FocusLost)
            End(index, mayClick: false);
        else if (report.Kind == InputKind.PadUnplugged && press.Cause.Kind == InputKind.PadButton)
            End(index, mayClick: false);
    }

    private void Drag(int index, Vector2 point)
    {
        var press = presses[index];
        var delta = point - press.Point;
        press.Point = point;
        if (press is { HasTravelled: false, Target: Button button } && Vector2.Distance(point, press.Start) > DragThreshold)
        {
            press.HasTravelled = button.Dragged is not null;
            if (!press.HasTravelled && button.Node.GetInParents<ScrollView>() is { TakesInput: true } list)
            {
                button.OnLift();
                list.OnPress(point);
                press.Target = list;
                delta = point - press.Start;
            }
        }

        presses[index] = press;
        press.Target?.OnDrag(point, delta);
    }

    private void End(int index, bool mayClick)
    {
        var press = presses[index];
        presses.RemoveAt(index);
        if (!press.Target.Exists())
            return;

        // Asked before the lift, which may let a pressed button spring back to its size.
        var isClick = mayClick && !press.HasTravelled && CanReach(press.Target) && (press.IsHotkey || EndsOnTarget(press));
        press.Target.OnLift();
        if (isClick)
            press.Target.OnClick();
    }

    // A button shrinks under a press, so a press that stayed still counts even where the edge has moved from under it.
    private bool EndsOnTarget(Press press) =>
        Vector2.Distance(press.Point, press.Start) <= DragThreshold || Pick(press.Point) == press.Target?.Widget;

    private void Hover()
    {
        var widget = input.Pointer is { } pixel ? Pick(widgets.FromPixels(pixel)) : null;
        PointsAtScene = widget is null;
        hovered?.IsHovered = false;
        hovered = input.WidgetsEnabled && widget?.Get<Button>() is { TakesInput: true } button ? button : null;
        hovered?.IsHovered = true;
    }
}
