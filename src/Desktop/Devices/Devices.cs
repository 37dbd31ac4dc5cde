/*
 * Sorts SDL events into input events for the world. Handle tries the Translate overloads first and
 * posts what they yield; an event they turn down goes on to the pads, which post their own.
 * Positions leave here in pixels with y growing upwards, whereas SDL counts from the top. Refresh
 * runs the other way: it carries rumbles and the pointer's shape from the world back to the
 * devices.
 */
using SDL;
using static SDL.SDL3;

namespace Cinderframe.Desktop;

/// <summary>Turns the events of keyboard, mouse and touch screen into input events, and keeps pads and pointer.</summary>
public sealed unsafe class Devices : IDisposable
{
    private readonly World world;
    private readonly Pads pads;
    private readonly Crosshair crosshair;

    public Devices(World world)
    {
        this.world = world;
        pads = new Pads(world.Input);
        // Without such a sprite the crosshair ignores Show, and the system's pointer stays.
        crosshair = new Crosshair(world.Sprites.Find("Crosshair"));
    }

    public void Handle(in SDL_Event report)
    {
        // Null also stands for a keyboard or mouse event that is deliberately ignored. Such an
        // event still reaches the pads, whose switch has no case for it.
        if (Translate(report) is { } translated)
            world.Input.Post(translated);
        else
            pads.Handle(report);
    }

    /// <summary>Brings the devices up to date with the world, once for each picture.</summary>
    public void Refresh()
    {
        pads.Refresh();
        // Cheap to repeat for each picture, as Show returns at once while the state is unchanged.
        crosshair.Show(world.Input.PointerAims);
    }

    public void Dispose()
    {
        pads.Dispose();
        crosshair.Dispose();
    }

    private static InputEvent? Translate(SDL_KeyboardEvent report)
    {
        // Alt+Enter belongs to the window. A key pressed while another window has the keyboard still reaches us, for no window.
        var isShortcut = report.down && (report.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // Both this and the shortcut test look at presses alone. A release must get through: if W
        // goes down, then Alt, then W comes up, dropping the last would leave W held.
        var isElsewhere = report.down && report.windowID == 0;
        var key = KeyAt(report.scancode);
        return key == Key.None || report.repeat || isShortcut || isElsewhere ? null : InputEvent.Of(key, report.down);
    }

    /// <summary>
    /// Goes by the key's place rather than its letter, so that W, A, S and D keep their shape on
    /// other keyboard layouts. Keypad 1 to 9 is mapped by distance, which needs Key to list them in
    /// the same order: keypad 3 lies two after keypad 1 and becomes Keypad1 + 2. SDL puts keypad 0
    /// after 9, hence its own case.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_Q => Key.Q,
        SDL_Scancode.SDL_SCANCODE_E => Key.E,
        SDL_Scancode.SDL_SCANCODE_R => Key.R,
        SDL_Scancode.SDL_SCANCODE_1 => Key.Digit1,
        SDL_Scancode.SDL_SCANCODE_2 => Key.Digit2,
        SDL_Scancode.SDL_SCANCODE_3 => Key.Digit3,
        SDL_Scancode.SDL_SCANCODE_4 => Key.Digit4,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_Z => Key.Z,
        SDL_Scancode.SDL_SCANCODE_KP_0 => Key.Keypad0,
        >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_9 =>
            Key.Keypad1 + (place - SDL_Scancode.SDL_SCANCODE_KP_1),
        _ => Key.None,
    };

    // SDL repeats each touch as a mouse event, which would press everything twice.
    private InputEvent? Translate(in SDL_Event report) => report.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => Translate(report.key),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION when report.motion.which != SDL_TOUCH_MOUSEID =>
            InputEvent.MouseMove(ToPixels(report.motion.windowID, report.motion.x, report.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when report.button.which != SDL_TOUCH_MOUSEID => Translate(report.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(report.wheel.y - report.wheel.x),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => InputEvent.Of(FingerOf(report), isDown: true, ToPixels(report.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => InputEvent.Move(FingerOf(report), ToPixels(report.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED =>
            InputEvent.Of(FingerOf(report), isDown: false, ToPixels(report.tfinger)),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => InputEvent.FocusLost,
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => InputEvent.FocusGained,
        _ => null,
    };

    private static Contact FingerOf(in SDL_Event report) => Contact.Finger((long)report.tfinger.fingerID);

    /// <summary>
    /// Buttons other than left and right yield null and post nothing.
    /// </summary>
    private InputEvent? Translate(SDL_MouseButtonEvent report) => report.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.Of(Contact.LeftButton, report.down, ToPixels(report.windowID, report.x, report.y)),
        SDLButton.SDL_BUTTON_RIGHT =>
            InputEvent.Of(Contact.RightButton, report.down, ToPixels(report.windowID, report.x, report.y)),
        _ => null,
    };

    /// <summary>
    /// SDL gives a finger's place as shares of the window, from the top left. On a screen of 800 by
    /// 600 pixels, (0.25, 0.25) becomes (200, 450).
    /// </summary>
    private Vector2 ToPixels(SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * world.View.ScreenSize;

    private Vector2 ToPixels(SDL_WindowID window, float x, float y)
    {
        // Mouse positions come in window units, which on a dense display are larger than pixels.
        // With a density of 2 and a screen 1200 pixels high, (100, 50) becomes (200, 1100).
        var density = SDL_GetWindowPixelDensity(SDL_GetWindowFromID(window));
        return new Vector2(x * density, world.View.ScreenSize.Y - y * density);
    }
}
