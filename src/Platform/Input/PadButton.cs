namespace Cinderframe.Platform.Input;

/// <summary>The buttons of a game pad. The face buttons are named by their place, which is the same on every make.</summary>
[Flags]
public enum PadButton
{
    None = 0,
    South = 1 << 0,
    East = 1 << 1,
    West = 1 << 2,
    North = 1 << 3,
    Start = 1 << 4,
    LeftShoulder = 1 << 5,
    RightShoulder = 1 << 6,
    LeftTrigger = 1 << 7,
    Up = 1 << 8,
    Down = 1 << 9,
    Left = 1 << 10,
    Right = 1 << 11,
}
