/*
 * Lays out a text at font size 1, scales it through its plane and draws it in two passes over the
 * same glyphs. All outlines come before all letters, so no outline covers a neighbouring letter.
 * Layouts are kept per visual and arranged again at each Paint.
 */
using System.Runtime.CompilerServices;

namespace Cinderframe.Desktop;

/// <summary>Turns world texts into quads: outlines first, then the letters.</summary>
public sealed class TextPainter(EffectBatch batch, GlyphAtlas glyphs)
{
    private const float OutlineOpacity = 0.85f;
    private const float DarkestOnBlack = 0.3f;

    private static readonly Vector3 Luminance = new(0.21f, 0.72f, 0.07f);

    /// <summary>
    /// Weak keys: a layout does not keep its text alive, and goes when the text is collected.
    /// </summary>
    private readonly ConditionalWeakTable<TextVisual, TextLayout> layouts = [];

    public void Paint(TextVisual text, in Viewpoint view)
    {
        var world = text.World;
        var layout = layouts.GetOrCreateValue(text);
        var style = new TextStyle(new FontChoice(world.Localisation.Language, IsBold: true), FontSize: 1);
        layout.Arrange(world.Widgets.Shaper, text.Term is null ? text.Text : Terms.Get(text.Term), style);

        var unit = PicturePlane.Of(text, view);
        // Moves from the pivot to the text's centre, from which glyph positions count; a pivot of
        // 0.5 moves nothing.
        var origin = unit.At((new Vector2(0.5f) - text.Pivot) * layout.Size * text.FontSize);
        var plane = new PicturePlane(origin, unit.Right * text.FontSize, unit.Up * text.FontSize);
        var pixelSize = GlyphAtlas.GrowingSize(view.ShareOfHeight(origin, plane.Up.Length()) * world.View.ScreenSize.Y);
        var color = Brightened(text.Tint, text.Glow);
        PaintGlyphs(layout, plane, pixelSize, OutlineOf(color), isOutline: true);
        PaintGlyphs(layout, plane, pixelSize, color, isOutline: false);
    }

    /// <summary>Pure red, blue and black are too dark to stand out from a black outline.</summary>
    private static Color OutlineOf(Color color)
    {
        // Pure red weighs 0.21 and gets a white outline; pure green, at 0.72, a black one.
        var outline = Vector3.Dot(color.Rgb, Luminance) < DarkestOnBlack ? Color.White : Color.Black;
        // Squared alpha makes the outline fade sooner than the letter: at 0.5 it is 0.25 * 0.85.
        return outline.WithAlpha(color.A * color.A * OutlineOpacity);
    }

    /// <summary>Text glows by taking its own hue towards full brightness, since white would lose what the colour says.</summary>
    private static Color Brightened(Color color, float glow)
    {
        var peak = MathF.Max(color.R, MathF.Max(color.G, color.B));
        // One gain for all channels keeps the hue: a peak of 0.5 with glow 0.5 gives 1.5. Black
        // has no hue to raise and would divide by zero.
        var gain = peak > 0 ? float.Lerp(1, 1 / peak, glow) : 1;
        return new Color(color.R * gain, color.G * gain, color.B * gain, color.A);
    }

    private void PaintGlyphs(TextLayout layout, PicturePlane plane, float pixelSize, Color color, bool isOutline)
    {
        foreach (var (glyph, position, coded) in layout.Glyphs)
        {
            if (glyphs.Find(glyph, pixelSize, isOutline) is not var (region, box))
                continue;
            var ink = Ink.Of(color * (coded ?? Color.White), additive: false);
            // Chosen per glyph, since the texture comes with each glyph's region.
            batch.Use(region.Texture.Handle);
            batch.AddQuad(Corner(Vector2.Zero), Corner(Vector2.UnitY), Corner(Vector2.One), Corner(Vector2.UnitX));

            // The box is in pixels, so dividing by the pixel size brings it to the layout's units.
            EffectVertex Corner(Vector2 share) => new(plane.At(position + box.At(share) / pixelSize), region.Uv.At(share), ink);
        }
    }
}
