using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Cinderframe.Desktop;

/// <summary>One installed font, opened both for shaping and for drawing.</summary>
public sealed class FontFace : IDisposable
{
    private readonly SKTypeface typeface;
    private readonly SKFont outlines;

    public FontFace(SKTypeface typeface, int number)
    {
        this.typeface = typeface;
        Number = number;
        outlines = new SKFont(typeface) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out var indexInFile).ToHarfBuzzBlob();
        using var face = new Face(blob, indexInFile);
        UnitsPerEm = face.UnitsPerEm;
        Shaping = new Font(face);
        Shaping.SetFunctionsOpenType();
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);
    }

    /// <summary>What a <see cref="Glyph"/> calls this font.</summary>
    public int Number { get; }

    public Font Shaping { get; }
    public int UnitsPerEm { get; }

    public bool Has(int character) => Shaping.TryGetNominalGlyph(character, out _);

    /// <summary>In pixels from the glyph's origin, y down; null for a glyph without a shape.</summary>
    public SKPath? OutlineOf(ushort glyph, float pixelSize)
    {
        outlines.Size = pixelSize;
        return outlines.GetGlyphPath(glyph);
    }

    public void Dispose()
    {
        Shaping.Dispose();
        outlines.Dispose();
        typeface.Dispose();
    }
}
