namespace Cinderframe.Platform.UI;

/// <summary>Turns characters into glyphs.</summary>
public interface ITextShaper
{
    /// <summary>Appends the glyphs of a plain text, left to right. Every line break and space yields one.</summary>
    void Shape(ReadOnlySpan<char> text, FontChoice font, List<Glyph> glyphs);
}
