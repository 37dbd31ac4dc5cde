using Silk.NET.OpenGL;
using SkiaSharp;

using GlyphKey = (int Font, ushort Id, float Size, bool IsOutline, int Phase);

namespace Cinderframe.Desktop;

/// <summary>White pictures of glyphs, each drawn once it has been asked for at a size.</summary>
public sealed class GlyphAtlas(GL gl, FontLibrary fonts) : IDisposable
{
    /// <summary>A glyph is drawn at this many places within a pixel, which keeps small text sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const int PixelBudget = 4 << 20;
    private const float OutlineWidth = 0.16f;

    /// <summary>A growing text takes its letters from a few sizes, or it would flood the atlas.</summary>
    private static readonly float[] GrowingSizes = [14, 20, 28, 40, 56, 80];

    private readonly AtlasPages pages = new(gl);
    private readonly Dictionary<GlyphKey, GlyphPicture?> pictures = [];
    private readonly Dictionary<GlyphKey, Glyph> wanted = [];
    private bool isRefilling;

    /// <summary>Counts the times that the glyphs were thrown away: one found before a change of it may be gone.</summary>
    public int Evictions { get; private set; }

    /// <summary>
    /// A new glyph is drawn when the next picture is sent, before anything of that picture is given, unless this is set: a
    /// software rasteriser has a texture's writer wait for all that it has been given, which in mid-picture can be most of it.
    /// Set, it draws glyphs as they are found, which only a picture recorded on the window's thread, as a still is, may do.
    /// </summary>
    public bool Waits { get; set; }

    /// <summary>
    /// Null for a glyph that leaves no mark, and for a new one until it has been drawn. An outline is the glyph grown all
    /// round, to be drawn behind it.
    /// </summary>
    public GlyphPicture? Find(Glyph glyph, float pixelSize, bool isOutline = false, int phase = 0)
    {
        var key = (glyph.Font, glyph.Id, pixelSize, isOutline, phase);
        if (pictures.TryGetValue(key, out var picture))
            return picture;
        if (!Waits && !isRefilling)
        {
            wanted.TryAdd(key, glyph);
            return null;
        }

        return pictures[key] = Draw(glyph, pixelSize, isOutline, (float)phase / Phases);
    }

    /// <summary>The size to draw the letters of a growing or shrinking text at, to be scaled to its present size.</summary>
    public static float GrowingSize(float wanted)
    {
        foreach (var size in GrowingSizes)
        {
            if (size >= wanted)
                return size;
        }

        return GrowingSizes[^1];
    }

    /// <summary>
    /// Draws the glyphs asked for since the last call, or starts afresh once too many sizes have gathered, and then draws every
    /// glyph as it is asked for until <see cref="EndFrame"/>, so that no text blinks. No picture may be kept across this call if
    /// it changes <see cref="Evictions"/>. It writes textures, and so does every glyph drawn until then.
    /// </summary>
    public void BeginFrame()
    {
        isRefilling = pages.PixelCount > PixelBudget;
        if (isRefilling)
        {
            Evictions++;
            pages.Clear();
            pictures.Clear();
        }

        foreach (var (key, glyph) in wanted)
        {
            if (!pictures.ContainsKey(key))
                pictures[key] = Draw(glyph, key.Size, key.IsOutline, (float)key.Phase / Phases);
        }

        wanted.Clear();
    }

    /// <summary>From now on, a new glyph waits for the next <see cref="BeginFrame"/>, and no texture is written.</summary>
    public void EndFrame() => isRefilling = false;

    public void Dispose() => pages.Clear();

    private GlyphPicture? Draw(Glyph glyph, float pixelSize, bool isOutline, float shift)
    {
        using var path = fonts[glyph.Font].OutlineOf(glyph.Id, pixelSize);
        if (path is null || path.IsEmpty)
            return null;

        var stroke = isOutline ? pixelSize * OutlineWidth : 0;
        var margin = stroke / 2 + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        using var paint = new SKPaint();
        paint.Color = SKColors.White;
        paint.IsAntialias = true;
        paint.Style = isOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;

        using var raster = Raster.Draw(box.Width, box.Height, canvas =>
        {
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        var upright = new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
        return new GlyphPicture(pages.Add(raster), upright);
    }
}
