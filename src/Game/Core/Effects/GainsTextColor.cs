namespace Cinderframe.Game.Core;

/// <summary>The colours a damage number can have.</summary>
public enum GainsTextColor
{
    White,
    Brown,
    Red,
    LightRed,
    LightYellow,
    LightGreen,
    LightBlue,
    ToxicGreen,
    Orange,
}
