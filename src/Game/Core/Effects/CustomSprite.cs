namespace Cinderframe.Game.Core;

/// <summary>A sprite that is uncovered by sliding a mask over it.</summary>
public sealed class CustomSprite : Component
{
    public const float HiddenAt = 1.02f;
    public const float ShownAt = 0.6f;

    public required SpriteVisual Renderer { get; init; }
    public required string MainTexture { get; init; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Only y counts: nothing shows at <see cref="HiddenAt"/>, and all of it at <see cref="ShownAt"/>.</summary>
    public Vector2 MaskOffset { get; set; }

    public void Set2()
    {
        Renderer.Sprite = MainTexture;
        Renderer.Tint = Color;
        Renderer.Fill = Maths.InverseLerp(HiddenAt, ShownAt, MaskOffset.Y);
    }
}
