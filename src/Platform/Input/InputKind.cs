namespace Cinderframe.Platform.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    Key,
    PadButton,
    PadStick,
    Contact,
    Move,
    Wheel,
    PadUnplugged,
    FocusLost,
    FocusGained,
}
