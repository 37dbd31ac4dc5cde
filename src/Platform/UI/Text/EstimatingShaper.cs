/*
 * Stands in for real shaping by giving each cluster one glyph, whose width and Id come from the
 * cluster's first character alone.
 */
namespace Cinderframe.Platform.UI;

/// <summary>Measures text without fonts: one glyph of a typical width for each cluster.</summary>
public sealed class EstimatingShaper : ITextShaper
{
    private const float SpaceWidth = 0.26f;
    private const float SmallLetterWidth = 0.52f;
    private const float CapitalWidth = 0.64f;
    private const char FirstSquareCharacter = '\u2e80';

    public void Shape(ReadOnlySpan<char> text, FontChoice font, List<Glyph> glyphs)
    {
        for (var i = 0; i < text.Length; i = TextClusters.Next(text, i))
            glyphs.Add(new Glyph(Font: 0, text[i], i, WidthOf(text[i]), Vector2.Zero));
    }

    /// <summary>
    /// Widths are in font sizes: "Ab " measures 0.64 + 0.52 + 0.26 = 1.42. Digits and punctuation
    /// count as small letters.
    /// </summary>
    private static float WidthOf(char character) => character switch
    {
        ' ' => SpaceWidth,
        >= FirstSquareCharacter => 1,
        _ => char.IsUpper(character) ? CapitalWidth : SmallLetterWidth,
    };
}
