namespace Cinderframe.Platform.UI;

/// <summary>How a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillStyle
{
    Horizontal,
    Vertical,
    Radial,
}
