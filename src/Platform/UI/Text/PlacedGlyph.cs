namespace Cinderframe.Platform.UI;

/// <summary>A glyph with its origin on the baseline, and the colour of the code that it stands in, if any.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position, Color? Color);
