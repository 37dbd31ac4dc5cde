namespace Cinderframe.Platform.UI;

/// <summary>An SVG file, the size of its view box, and the borders that stay unstretched when it is a nine-slice.</summary>
public sealed record SpriteSource(string Name, string Path, Vector2 Size, Vector2 BottomLeftBorder, Vector2 TopRightBorder)
{
    public bool IsSliced => BottomLeftBorder + TopRightBorder != Vector2.Zero;
}
