namespace Cinderframe.Desktop;

/// <summary>A sprite in the atlas. Its middle is the part that stretches, as shares of its size, and may be of one colour.</summary>
public readonly record struct SpritePicture(AtlasRegion Region, Rect Middle, Vector4? MiddleColor);
