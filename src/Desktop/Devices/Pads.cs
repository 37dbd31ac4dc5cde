/*
 * Merges the connected game pads into one stream of input events. Handle opens and closes pads and
 * posts their buttons, sticks and left trigger; the stick and trigger state is shared by all pads,
 * so the latest report wins. Rumbles travel the other way: the input's event only queues them, on
 * whichever thread raises it, and Refresh plays them on the thread that calls it. Dispose ends the
 * subscription before it shuts the subsystem down.
 */
using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Cinderframe.Desktop;

/// <summary>Every game pad that is plugged in plays as the one pad of the game.</summary>
public sealed unsafe class Pads : IDisposable
{
    // Apart, so that a trigger resting near one of them does not chatter.
    private const float TriggerPressed = 0.5f;
    private const float TriggerReleased = 0.3f;
    private const ushort RumbleStrength = 0x9000;

    private readonly InputState input;
    /// <summary>
    /// Ids of the pads opened here. The handles are not kept but looked up by id when needed.
    /// </summary>
    private readonly HashSet<SDL_JoystickID> open = [];

    /// <summary>Asked for by the steps on their own thread, and played on the window's, which owns the pads.</summary>
    private readonly ConcurrentQueue<float> rumbles = new();
    /// <summary>
    /// SDL reports one axis at a time while a tilt carries both, so the other axis is remembered
    /// here.
    /// </summary>
    private Vector2 leftStick;
    private Vector2 rightStick;
    private bool isTriggerDown;

    public Pads(InputState input)
    {
        this.input = input;
        input.Rumbled += rumbles.Enqueue;
        // A failure is only logged: the game goes on, and no pad events arrive.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Game pads will not work: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            // Opening is part of the condition, so a pad that fails to open never enters the set
            // and is not asked to rumble.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(report.gdevice.which) is not null:
                open.Add(report.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Unplug(report.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                input.Post(InputEvent.Of(Translate(report.gbutton.Button), report.gbutton.down));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Scales to about -1 to 1 for sticks. The lowest raw value, -32768, lands a hair
                // below -1. Triggers run from 0 to 1.
                Move(report.gaxis.Axis, report.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    /// <summary>Plays the rumbles asked for since the last call.</summary>
    public void Refresh()
    {
        while (rumbles.TryDequeue(out var seconds))
            Rumble(seconds);
    }

    public void Dispose()
    {
        // The method group makes a new delegate here, but it equals the one added in the
        // constructor because target and method are the same, so it does get removed.
        input.Rumbled -= rumbles.Enqueue;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static PadButton Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => PadButton.None,
    };

    private void Move(SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                input.Post(InputEvent.Tilt(PadStick.Left, leftStick = leftStick with { X = value }));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts a stick pulled down as positive; the sign is turned so that up is
                // positive, as for the pointer.
                input.Post(InputEvent.Tilt(PadStick.Left, leftStick = leftStick with { Y = -value }));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX:
                input.Post(InputEvent.Tilt(PadStick.Right, rightStick = rightStick with { X = value }));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                input.Post(InputEvent.Tilt(PadStick.Right, rightStick = rightStick with { Y = -value }));
                break;
            // The threshold depends on the present state, so an event is posted only on a change.
            // The readings 0.6, 0.4, 0.2 give a press, nothing, and a release.
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER
                when isTriggerDown ? value < TriggerReleased : value > TriggerPressed:
                isTriggerDown = !isTriggerDown;
                input.Post(InputEvent.Of(PadButton.LeftTrigger, isTriggerDown));
                break;
        }
    }

    private void Unplug(SDL_JoystickID pad)
    {
        if (open.Remove(pad))
            SDL_CloseGamepad(SDL_GetGamepadFromID(pad));
        // Cleared whichever pad has left, since the state is shared. A pad that remains restores
        // its values with its next axis events.
        leftStick = rightStick = Vector2.Zero;
        isTriggerDown = false;
        input.Post(InputEvent.PadUnplugged);
    }

    private void Rumble(float seconds)
    {
        // SDL takes milliseconds, so 0.25 seconds becomes 250. A new rumble replaces the one
        // running, so of several queued together the last decides the length.
        foreach (var pad in open)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(pad), RumbleStrength, RumbleStrength, (uint)(seconds * 1000));
    }
}
