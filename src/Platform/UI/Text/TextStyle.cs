namespace Cinderframe.Platform.UI;

/// <summary>How a text is set. A box without width or height sets no limit in that direction.</summary>
public readonly record struct TextStyle(
    FontChoice Font,
    float FontSize,
    Rect Box = default,
    Alignment Align = Alignment.Center,
    bool IsUpperCase = false,
    float Tracking = 0,
    float LineSpacing = 1.2f);
