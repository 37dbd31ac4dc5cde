namespace Cinderframe.Desktop;

/// <summary>A sprite in the atlas. Its middle, in shares of its size, is what stretches, and may be of one colour.</summary>
public readonly record struct SpritePicture(AtlasRegion Region, Rect Middle, Vector4? MiddleColor);
