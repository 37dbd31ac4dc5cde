using System.Runtime.InteropServices;

namespace Cinderframe.Platform.Input;

/// <summary>The state of every device, built from the events posted since the last step, and the virtual axes.</summary>
public sealed class InputState : IWorldSystem
{
    private const float StickDeadZone = 0.2f;

    private readonly Queue<InputEvent> waiting = new();
    private readonly List<InputEvent> events = [];
    private readonly Dictionary<string, float> axes = [];
    private readonly Vector2[] sticks = new Vector2[2];
    private ButtonStates keys;
    private ButtonStates padButtons;

    /// <summary>Raised with the seconds for which the pad should rumble.</summary>
    public event Action<float>? Rumbled;

    public StepPhase Phase => StepPhase.Input;

    /// <summary>Where the mouse points, in pixels from the bottom left corner; null until it has been used.</summary>
    public Vector2? Pointer { get; private set; }

    /// <summary>While false, no device reaches any widget, and so none reaches the game.</summary>
    public bool WidgetsEnabled { get; set; } = true;

    /// <summary>While true, the pointer is drawn as a crosshair.</summary>
    public bool PointerAims { get; set; }

    /// <summary>The events of this step, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    public void Post(InputEvent report) => waiting.Enqueue(report);

    public float Axis(string name) => axes.GetValueOrDefault(name);

    public void SetAxis(string name, float value) => axes[name] = value;

    public bool IsDown(Key key) => (keys.Held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (keys.Pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (keys.Released & Bit(key)) != 0;

    public bool IsDown(PadButton button) => (padButtons.Held & (ulong)button) != 0;

    public bool WasPressed(PadButton button) => (padButtons.Pressed & (ulong)button) != 0;

    public bool WasReleased(PadButton button) => (padButtons.Released & (ulong)button) != 0;

    /// <summary>The tilt of a pad's stick, y up, at most 1 long; zero inside the dead zone.</summary>
    public Vector2 Tilt(PadStick stick) => sticks[(int)stick];

    public void Rumble(float seconds) => Rumbled?.Invoke(seconds);

    public void Step()
    {
        events.Clear();
        keys.BeginStep();
        padButtons.BeginStep();
        while (waiting.TryPeek(out var next) && !UndoesThisStep(next))
            Apply(waiting.Dequeue());
    }

    private static ulong Bit(Key key) => key == Key.None ? 0 : 1UL << (int)key;

    private static Vector2 PastDeadZone(Vector2 tilt)
    {
        var length = tilt.Length();
        return length <= StickDeadZone ? Vector2.Zero : tilt / length * Maths.InverseLerp(StickDeadZone, 1, length);
    }

    // However quick a tap is, the game sees it held for one step.
    private bool UndoesThisStep(InputEvent next)
    {
        if (next.Kind is not (InputKind.Key or InputKind.PadButton or InputKind.Contact))
            return false;

        foreach (var earlier in events)
        {
            var isSameButton = earlier.Key == next.Key && earlier.Button == next.Button && earlier.Contact == next.Contact;
            if (earlier.Kind == next.Kind && isSameButton && earlier.IsDown != next.IsDown)
                return true;
        }

        return false;
    }

    private void Apply(InputEvent report)
    {
        events.Add(report);
        switch (report.Kind)
        {
            case InputKind.Key:
                keys.Set(Bit(report.Key), report.IsDown);
                break;
            case InputKind.PadButton:
                padButtons.Set((ulong)report.Button, report.IsDown);
                break;
            case InputKind.PadStick:
                sticks[(int)report.Stick] = PastDeadZone(report.Value);
                break;
            case InputKind.Contact or InputKind.Move when report.Contact.IsMouse:
                Pointer = report.Value;
                break;
            case InputKind.PadUnplugged:
                ForgetPad();
                break;
            case InputKind.FocusLost:
                keys = default;
                ForgetPad();
                break;
        }
    }

    private void ForgetPad()
    {
        padButtons = default;
        Array.Clear(sticks);
    }
}
