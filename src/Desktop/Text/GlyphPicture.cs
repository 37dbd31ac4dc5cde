namespace Cinderframe.Desktop;

/// <summary>A glyph in the atlas, and the pixels that it covers from its origin on the baseline, y up.</summary>
public readonly record struct GlyphPicture(AtlasRegion Region, Rect Box);
