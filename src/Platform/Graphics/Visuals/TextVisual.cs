namespace Cinderframe.Platform.Graphics;

/// <summary>A line of outlined text in the world, coloured by its tint.</summary>
public sealed class TextVisual : FlatVisual
{
    public TextVisual() => OnTop = true;

    public string Text { get; set; } = "";

    /// <summary>If set, the text is this term in the current language.</summary>
    public string? Term { get; set; }

    /// <summary>The height of the type, in world units.</summary>
    public float FontSize { get; set; } = 1;

    public override Extent Bounds => Extent.Around(Node.Position, FontSize * Node.Scale.X * (Term ?? Text).Length);
}
