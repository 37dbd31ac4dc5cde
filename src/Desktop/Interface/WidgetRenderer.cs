using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Draws the widgets of a world over whatever is on the bound surface, laid out first and drawn then.</summary>
public sealed class WidgetRenderer : IDisposable
{
    private static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    private readonly Func<string, Texture?> cameraTextures;
    private readonly QuadBatch batch;
    private readonly ImagePainter images;
    private readonly LabelPainter labels;

    public WidgetRenderer(GL gl, GlyphAtlas glyphs, Func<string, Texture?> cameraTextures)
    {
        this.cameraTextures = cameraTextures;
        Sprites = new SpriteAtlas(gl);
        batch = new QuadBatch(gl);
        images = new ImagePainter(batch, Sprites);
        labels = new LabelPainter(batch, glyphs);
    }

    public SpriteAtlas Sprites { get; }

    /// <summary>Call it before anything of the picture is drawn: see <see cref="SpriteAtlas.BeginFrame"/>.</summary>
    public void BeginFrame() => Sprites.BeginFrame();

    /// <summary>Lays out the widgets as they are now, for <see cref="Send"/>, without touching the GPU.</summary>
    public void Gather(WidgetStack widgets)
    {
        var scale = widgets.PixelsPerUnit;
        var toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(widgets.ToPixels(Vector2.Zero));
        batch.Begin(widgets.Size * scale);
        foreach (var (widget, alpha, brightness, clip) in widgets.Collect())
        {
            var transform = widget.Transform * toPixels;
            if (clip.IsEmpty || widget.Color.A <= 0 || transform.GetDeterminant() == 0)
                continue;

            batch.ClipTo(new Rect(widgets.ToPixels(clip.Min), widgets.ToPixels(clip.Max)));
            Paint(widget, new Placement(transform, scale, alpha, brightness));
        }

        batch.End();
    }

    /// <summary>Sends the widgets last gathered to the GPU, to be drawn while the next are gathered.</summary>
    public void Send() => batch.Send();

    /// <summary>Draws the widgets last sent over whatever is on the bound surface.</summary>
    public void Draw() => batch.Draw();

    public void Dispose()
    {
        Sprites.Dispose();
        batch.Dispose();
    }

    private void Paint(Widget widget, Placement placement)
    {
        switch (widget)
        {
            case Image image:
                images.Paint(image, placement);
                break;
            case Label label:
                labels.Paint(label, placement);
                break;
            case CameraPicture picture when cameraTextures(picture.TextureName) is { } texture:
                batch.Transform = placement.Transform;
                batch.Tint = placement.Premultiplied(picture.Color);
                batch.AddRect(texture, picture.Bounds, WholeTexture);
                break;
        }
    }
}
