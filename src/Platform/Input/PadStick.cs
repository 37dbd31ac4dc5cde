namespace Cinderframe.Platform.Input;

/// <summary>The two sticks of a game pad.</summary>
public enum PadStick
{
    Left,
    Right,
}
