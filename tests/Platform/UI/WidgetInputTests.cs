/*
 * Checks how pointer, key, pad and window events reach buttons, sticks, lists and anchored
 * widgets. Screen builds a canvas from text and makes each button add its node's name to the
 * shared clicks list. A test then posts events to Input, which are handled as the game steps, and
 * compares the list or the widget's state. The game and the list are fields, fresh for each test
 * because xUnit makes a new instance per case.
 */
namespace Cinderframe.Tests.Platform;

public sealed class WidgetInputTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> clicks = [];

    private InputState Input => game.World.Input;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Later siblings lie on top unless Depth says otherwise. Widgets that are transparent, scaled
    /// to nothing, clipped away or plain images let the click through to "under". A disabled button
    /// or a blocking image swallows it, and a modal panel does so even from 500 units away.
    /// </summary>
    [Theory]
    [InlineData("Widget: { Size: 200 }, Button: {}", "over")]
    [InlineData("Widget: { Size: 200, Depth: -1 }, Button: {}", "under")]
    [InlineData("Widget: { Size: 200, Alpha: 0 }, inner: { Widget: { Size: 200 }, Button: {} }", "under")]
    [InlineData("Widget: { Size: 200 }, Button: {}, scale: 0", "under")]
    [InlineData("Image: { Size: 200 }", "under")]
    [InlineData("at: [300, 0], Panel: { Size: 100, Clips: true }, inner: { Widget: { Size: 900 }, Button: {} }", "under")]
    [InlineData("Widget: { Size: 200 }, Button: { Interactable: false }", "")]
    [InlineData("Image: { Size: 200, Blocks: true }", "")]
    [InlineData("at: [500, 0], Panel: { IsModal: true }", "")]
    public void AClickGoesToTheTopmostWidgetThatTakesIt(string over, string expected)
    {
        var screen = Screen($$"""
            under: { Widget: { Size: 100 }, Button: {} }
            over: { {{over}} }
            """);
        Input.Click(screen.FindChild("under")!.Require<Button>());
        game.Step(2);
        Assert.Equal(expected, string.Join(' ', clicks));
    }

    [Fact]
    public void AHotkeyPressesTheTopmostReachableButtonAndThoseItSharesWith()
    {
        var screen = Screen("""
            first: { Widget: {}, Button: { Hotkey: R, PadHotkey: [West, North] } }
            second: { Widget: {}, Button: { Hotkey: R } }
            sharing: { Widget: {}, Button: { Hotkey: R, SharesHotkey: true } }
            modal: { active: false, Panel: { IsModal: true } }
            """);
        // R goes to "second", which lies above "first", and also to "sharing". The pad's North
        // then presses "first", so each name appears once.
        Input.Tap(Key.R);
        game.Step(2);
        Input.Tap(PadButton.North);
        game.Step(2);
        Assert.Equal(["first", "second", "sharing"], clicks.Order());

        screen.FindChild("modal")!.IsActive = true;
        // With the modal panel up, the same key reaches none of them and the count stays at 3.
        Input.Tap(Key.R);
        game.Step(2);
        Assert.Equal(3, clicks.Count);
    }

    [Theory]
    [InlineData(InputKind.FocusLost, "", "pause")]
    [InlineData(InputKind.PadUnplugged, "", "pause")]
    [InlineData(InputKind.FocusLost, "modal", "")]
    [InlineData(InputKind.FocusLost, "lock", "")]
    public void AnInterruptionClicksTheReachableButtonsThatAskForIt(InputKind interruption, string obstacle, string expected)
    {
        var screen = Screen("""
            pause: { Widget: {}, Button: { ClicksWhenInterrupted: true } }
            other: { Widget: {}, Button: { Hotkey: R } }
            modal: { active: false, Panel: { IsModal: true } }
            """);
        // The obstacle has to be in place before the event is posted, since the buttons'
        // reachability decides whether they are clicked.
        screen.FindChild("modal")!.IsActive = obstacle == "modal";
        Input.WidgetsEnabled = obstacle != "lock";
        Input.Post(new InputEvent(interruption));
        game.Step(2);
        Assert.Equal(expected, string.Join(' ', clicks));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("focus", 0)]
    [InlineData("press", 0)]
    public void AButtonThatAsksForItIsClickedOnceIfItShowsUpWhileTheWindowIsAway(string comeBack, int expectedClicks)
    {
        var screen = Screen("pause: { active: false, Widget: {}, Button: { ClicksWhenInterrupted: true } }");
        Input.Post(InputEvent.FocusLost);
        // The loss of focus is handled before the button exists on screen, so a later click must
        // come from the remembered absence. Regaining focus or pressing any key, here W, ends that
        // absence.
        game.Step(2);
        if (comeBack == "focus")
            Input.Post(InputEvent.FocusGained);
        if (comeBack == "press")
            Input.Tap(Key.W);
        game.Step(2);

        screen.FindChild("pause")!.IsActive = true;
        // Several frames are run so that a click repeated each frame would be counted.
        game.Step(5);
        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("focus")]
    [InlineData("lock")]
    [InlineData("hidden")]
    public void AnInterruptedPressEndsWithoutAClick(string interruption)
    {
        var button = Screen("button: { Widget: { Size: 100 }, Button: {} }").GetInChildren<Button>()!;
        var point = button.Widget.ScreenCenter;
        Input.Post(InputEvent.Of(Contact.LeftButton, isDown: true, point));
        game.Step();
        Assert.True(button.IsPressed);

        // Only this case moves the release point as well, 200 pixels aside. In the others the
        // release comes over the button, so it is the interruption alone that prevents the click.
        if (interruption == "slides off")
            Input.Post(InputEvent.MouseMove(point += new Vector2(200, 0)));
        if (interruption == "focus")
            Input.Post(InputEvent.FocusLost);
        Input.WidgetsEnabled = interruption != "lock";
        button.Node.IsActive = interruption != "hidden";
        Input.Post(InputEvent.Of(Contact.LeftButton, isDown: false, point));
        game.Step();

        Assert.False(button.IsPressed);
        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData(0.3f, "button")]
    [InlineData(1.5f, "long")]
    public void ALongClickButtonTellsATapFromAHold(float seconds, string expected)
    {
        var screen = Screen("button: { Widget: {}, LongClickButton: { Hotkey: E } }");
        screen.GetInChildren<LongClickButton>()!.OnLongClick = () => clicks.Add("long");
        // The hold is timed in real seconds, since the game clock stands still. A long hold gives
        // only "long", without an ordinary click on release.
        Clock.Scale = 0;
        Input.Post(InputEvent.Of(Key.E, isDown: true));
        game.Run(seconds);
        Input.Post(InputEvent.Of(Key.E, isDown: false));
        game.Step();
        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void TwoFingersWorkTwoSticksAndAHiddenStickLetsGo()
    {
        var sticks = Screen("""
            left: { at: [-400, 0], Widget: { Size: 200 }, Stick: {} }
            right: { at: [400, 0], Widget: { Size: 200 }, Stick: { VerticalAxis: Fire, HorizontalAxis: FireAcross } }
            """).AllInChildren<Stick>();
        // Finger and stick share an index, so finger 0 holds the left stick and finger 1 the right
        // one.
        foreach (var (finger, stick) in sticks.Index())
            Input.Post(InputEvent.Of(Contact.Finger(finger), isDown: true, stick.Widget.ScreenCenter));
        Input.Post(InputEvent.Move(Contact.Finger(0), game.World.Widgets.ToPixels(new Vector2(-440, 0))));
        // The right finger goes 500 units up, far beyond its stick, and the axis stops at 1.
        Input.Post(InputEvent.Move(Contact.Finger(1), game.World.Widgets.ToPixels(new Vector2(400, 500))));
        game.Step();
        Assert.Equal(-0.5f, Input.Axis("Horizontal"), 3);
        Assert.Equal(1, Input.Axis("Fire"), 3);

        sticks[1].Node.IsActive = false;
        // No step lies between hiding the stick and this read, so the axis must drop to 0 at once.
        Assert.Equal(0, Input.Axis("Fire"));
    }

    [Fact]
    public void AListScrollsByDragAndWheelAsFarAsItsContentGoes()
    {
        var rows = string.Join(", ", Enumerable.Range(1, 10)
            .Select(row => $"row{row}: {{ Widget: {{ Size: 100 }}, Button: {{}} }}"));
        var screen = Screen($$"""
            list: { template: ScrollList, content: { at: [0, -50], Grid: { Cell: [0, 100] }, {{rows}} } }
            """);
        var list = screen.GetInChildren<ScrollView>()!;
        var row = screen.FindDescendant("row5")!.Require<Widget>();
        // Input works in pixels and the list in units, hence the factor. The drag starts on a
        // button, yet must not click it.
        Input.Drag(row.ScreenCenter, row.ScreenCenter + new Vector2(0, 60 * game.World.Widgets.PixelsPerUnit));
        game.Step();
        Assert.Equal(60, list.Offset, 1);

        Input.Post(InputEvent.Wheel(-30));
        game.Run(1);
        // The wheel asks for more than there is. Ten rows of 100 make 1000 units, of which 600 are
        // in view, so the offset ends at 400 plus the padding.
        Assert.Equal(1000 - 600 + list.Padding, list.Offset, 1);
        Assert.Empty(clicks);

        Input.Click(screen.FindDescendant("row10")!.Require<Widget>());
        game.Step(2);
        Assert.Equal(["row10"], clicks);

        list.Reveal(screen.FindDescendant("row2")!.Require<Widget>());
        // Row 2 begins 100 units down, below row 1, and is brought just to the top edge.
        Assert.Equal(100, list.Offset, 1);
    }

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    [InlineData(600, 900)]
    public void AnchorsFollowTheWindowAndKeepWhatCodeHasMoved(int width, int height)
    {
        var screen = Screen("all: { template: FullScreen, corner: { at: [-30, -30], Anchor: { To: TopRight }, Widget: {} } }");
        var corner = screen.FindDescendant("corner")!.Require<Widget>();
        // This cancels the -30 offset, so the widget sits exactly on the corner. After the resize
        // it must be on the new corner, which fails if the layout restores the offset from the
        // text.
        corner.Node.LocalPosition += new Vector3(30, 30, 0);
        game.World.View.ScreenSize = new Vector2(width, height);
        game.Step();

        Assert.InRange(Vector2.Distance(new Vector2(width, height), corner.ScreenCenter), 0, 0.01f);
        Assert.True(game.World.Widgets.Size is { X: > WidgetStack.LeastWidth - 1, Y: > WidgetStack.ReferenceHeight - 1 });
    }

    private Node Screen(string children)
    {
        var screen = game.Create($"Canvas: {{}}\n{children}");
        // Inactive buttons are included because some tests show them only later. The step that
        // follows lays the widgets out before a test asks for their positions.
        foreach (var button in screen.AllInChildren<Button>(includeInactive: true))
            button.Clicked = () => clicks.Add(button.Node.Name);
        game.Step();
        return screen;
    }
}
