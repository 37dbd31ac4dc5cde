namespace Cinderframe.Platform.Input;

/// <summary>One report of a device. Positions are pixels from the bottom left corner of the window.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public static InputEvent PadUnplugged => new(InputKind.PadUnplugged);

    /// <summary>The window lost the keyboard, or went out of sight.</summary>
    public static InputEvent FocusLost => new(InputKind.FocusLost);

    /// <summary>The window has the keyboard again.</summary>
    public static InputEvent FocusGained => new(InputKind.FocusGained);

    public bool IsDown { get; private init; }
    public Key Key { get; private init; }
    public PadButton Button { get; private init; }
    public PadStick Stick { get; private init; }
    public Contact Contact { get; private init; }

    /// <summary>A position, the tilt of a stick, or the notches that the wheel turned.</summary>
    public Vector2 Value { get; private init; }

    public static InputEvent Of(Key key, bool isDown) => new(InputKind.Key) { Key = key, IsDown = isDown };

    public static InputEvent Of(PadButton button, bool isDown) => new(InputKind.PadButton) { Button = button, IsDown = isDown };

    public static InputEvent Of(Contact contact, bool isDown, Vector2 position) =>
        new(InputKind.Contact) { Contact = contact, IsDown = isDown, Value = position };

    public static InputEvent Tilt(PadStick stick, Vector2 tilt) => new(InputKind.PadStick) { Stick = stick, Value = tilt };

    public static InputEvent MouseMove(Vector2 position) => Move(Contact.LeftButton, position);

    public static InputEvent Move(Contact contact, Vector2 position) =>
        new(InputKind.Move) { Contact = contact, Value = position };

    /// <summary>Notches are positive away from the player.</summary>
    public static InputEvent Wheel(float notches) => new(InputKind.Wheel) { Value = new Vector2(0, notches) };
}
