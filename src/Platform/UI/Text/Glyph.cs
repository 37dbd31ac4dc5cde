namespace Cinderframe.Platform.UI;

/// <summary>One shape of one of a shaper's fonts, measured in font sizes. Its cluster is the index of its first character.</summary>
public readonly record struct Glyph(int Font, ushort Id, int Cluster, float Advance, Vector2 Offset);
