namespace Cinderframe.Desktop;

/// <summary>Draws the glyphs of a label, over their shadow or outline.</summary>
public sealed class LabelPainter(QuadBatch batch, GlyphAtlas atlas)
{
    public void Paint(Label label, Placement placement)
    {
        var layout = label.Layout;
        if (label.Effect != TextEffect.None)
            PaintGlyphs(label, layout, placement, label.Effect);
        PaintGlyphs(label, layout, placement, TextEffect.None);
    }

    private void PaintGlyphs(Label label, TextLayout layout, Placement placement, TextEffect layer)
    {
        // Glyphs are measured in pixels, so the batch works in the widget's space enlarged to pixels.
        var scale = placement.Density;
        var (wanted, isResizing) = (layout.FontSize * scale, label.IsResizing);
        // A text that changes size takes scaled letters of a few sizes, off the pixel grid, so that it grows smoothly.
        var pixelSize = isResizing ? GlyphAtlas.GrowingSize(wanted) : MathF.Round(wanted * 2) / 2;
        var stretch = isResizing ? wanted / pixelSize : 1;
        var shift = layer == TextEffect.Shadow ? label.EffectDistance * new Vector2(1, -1) : Vector2.Zero;
        batch.Transform = Matrix3x2.CreateScale(1 / scale) * placement.Transform;

        foreach (var (glyph, position, codeColor) in layout.Glyphs)
        {
            if (glyph.Cluster >= label.VisibleLength)
                break;

            var at = (position + shift) * scale;
            var (origin, phase) = isResizing ? (at, 0) : OnPixelGrid(at, placement);
            if (atlas.Find(glyph, pixelSize, layer == TextEffect.Outline, phase) is not { } picture)
                continue;

            var opacity = label.Color.A * (codeColor?.A ?? 1);
            batch.Tint = placement.Premultiplied(layer == TextEffect.None
                ? (codeColor ?? label.Color).WithAlpha(opacity)
                : label.EffectColor.WithAlpha(label.EffectColor.A * opacity));
            var box = new Rect(origin + picture.Box.Min * stretch, origin + picture.Box.Max * stretch);
            batch.AddRect(picture.Region.Texture, box, picture.Region.Uv);
        }
    }

    private static (Vector2 Origin, int Phase) OnPixelGrid(Vector2 origin, Placement placement)
    {
        if (!placement.IsPlain)
            return (origin, 0);

        var onScreen = origin + placement.Transform.Translation;
        var steps = MathF.Round(onScreen.X * GlyphAtlas.Phases);
        var pixel = new Vector2(MathF.Floor(steps / GlyphAtlas.Phases), MathF.Round(onScreen.Y));
        return (pixel - placement.Transform.Translation, (int)(steps - pixel.X * GlyphAtlas.Phases));
    }
}
