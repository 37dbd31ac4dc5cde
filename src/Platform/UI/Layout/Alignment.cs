namespace Cinderframe.Platform.UI;

/// <summary>A corner, the middle of a side or the centre of a rectangle.</summary>
public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
