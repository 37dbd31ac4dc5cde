namespace Cinderframe.Desktop;

/// <summary>A picture on a texture. The corners of its coordinates are those of the picture: bottom left and top right.</summary>
public readonly record struct AtlasRegion(Texture Texture, Rect Uv);
