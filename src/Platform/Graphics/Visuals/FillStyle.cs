namespace Cinderframe.Platform.Graphics;

/// <summary>The way a partly filled picture grows.</summary>
public enum FillStyle
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
