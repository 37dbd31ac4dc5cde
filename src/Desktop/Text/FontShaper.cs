using System.Text;
using HarfBuzzSharp;

namespace Cinderframe.Desktop;

/// <summary>Splits a text into runs of one font each, and has HarfBuzz shape them.</summary>
public sealed class FontShaper(FontLibrary fonts) : ITextShaper, IDisposable
{
    // A ligature would be typed as one letter and would ignore the tracking.
    private readonly Feature[] features = [Feature.Parse("-liga")];
    private readonly HarfBuzzSharp.Buffer buffer = new();

    public void Shape(ReadOnlySpan<char> text, FontChoice font, List<Glyph> glyphs)
    {
        for (var start = 0; start < text.Length;)
        {
            var face = FaceAt(text, start, font);
            var end = TextClusters.Next(text, start);
            while (end < text.Length && FaceAt(text, end, font) == face)
                end = TextClusters.Next(text, end);
            if (face is not null)
                ShapeRun(text, start, end, face, glyphs);
            start = end;
        }
    }

    public void Dispose() => buffer.Dispose();

    // What no font has is drawn as the first font's empty box.
    private FontFace? FaceAt(ReadOnlySpan<char> text, int index, FontChoice font)
    {
        Rune.DecodeFromUtf16(text[index..], out var character, out _);
        return (Rune.IsControl(character) ? null : fonts.FaceFor(character.Value, font)) ?? fonts.FaceFor(' ', font);
    }

    private void ShapeRun(ReadOnlySpan<char> text, int start, int end, FontFace face, List<Glyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaping.Shape(buffer, features);

        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var advance = (float)places[i].XAdvance / face.UnitsPerEm;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / face.UnitsPerEm;
            glyphs.Add(new Glyph(face.Number, (ushort)shapes[i].Codepoint, (int)shapes[i].Cluster, advance, offset));
        }
    }
}
