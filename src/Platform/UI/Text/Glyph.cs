namespace Cinderframe.Platform.UI;

/// <summary>A shape of one font, measured in font sizes. Its cluster is the index of its first character.</summary>
public readonly record struct Glyph(int Font, ushort Id, int Cluster, float Advance, Vector2 Offset);
