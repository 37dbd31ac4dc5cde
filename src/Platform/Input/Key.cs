namespace Cinderframe.Platform.Input;

/// <summary>The keys that the game listens to, named by their place on a QWERTY keyboard.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Q,
    E,
    R,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
}
