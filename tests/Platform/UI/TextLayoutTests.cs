/*
 * Checks how text is broken into lines, shrunk to its box, coloured, capitalised and split into
 * clusters. Apart from the cluster test, each case arranges a TextLayout with an estimating shaper
 * in place of a real font, then reads back the glyphs, the plain text or the font size.
 */
namespace Cinderframe.Tests.Platform;

public sealed class TextLayoutTests
{
    private const float FontSize = 20;

    [Theory]
    [InlineData("one two three", 4, "one |two |three")]
    [InlineData("one\ntwo", 99, "one|two")]
    [InlineData("far-off land", 3, "far-|off |land")]
    [InlineData("allez vite !", 5, "allez |vite !")]
    [InlineData("敵を全て倒せ", 4, "敵を全て|倒せ")]
    [InlineData("敵を倒せ。次へ", 4, "敵を倒|せ。次へ")]
    [InlineData("모든 적을파괴", 4, "모든 |적을파괴")]
    public void LinesBreakWhereTheScriptAllows(string text, float fontSizes, string expected)
    {
        // The width is given in font sizes, and ASCII text gets 0.8 of it: 4 gives 64 units there
        // and 80 for the other scripts.
        var layout = Set(text, new Vector2(fontSizes * FontSize * (char.IsAscii(text[0]) ? 0.8f : 1), 0));
        // Glyphs with the same Y form a line, and Cluster leads back to the character. This works
        // only because these texts hold no colour codes that would shift the indexes.
        var lines = layout.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y, glyph => text[glyph.Glyph.Cluster]);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Theory]
    [InlineData("Go", true, false)]
    [InlineData("Geschwindigkeitsbegrenzung", true, true)]
    [InlineData("a few more words than will fit on the two lines here", true, true)]
    [InlineData("a text that goes on and on and on and on and on and on and on and on and on and on and on and on", false, true)]
    public void ATextShrinksUntilItIsInsideItsBox(string text, bool isReadable, bool shrinks)
    {
        var box = new Vector2(240, 44);
        var layout = Set(text, box);
        Assert.Equal((isReadable, shrinks), (layout.IsReadable, layout.FontSize < FontSize));
        // Even text too long to be readable must stay in the box. Spaces are exempt, since they
        // may hang over a line's end.
        for (var i = 0; i < text.Length; i++)
            Assert.True(text[i] == ' ' || new Rect(Vector2.Zero, box).Contains(layout.CellOf(i).Center));
    }

    [Fact]
    public void ColourCodesNestAndOtherBracketsStay()
    {
        // Six digits give a colour and eight add alpha. Each [-] returns to the colour before, so
        // d is red again; the last one has nothing left to close and still vanishes, while [x]
        // stays as text.
        var layout = Set("a[ff0000]b[00ff0000]c[-]d[-][x][-]", Vector2.Zero);
        Assert.Equal("abcd[x]", layout.Plain.ToString());
        var colors = layout.Glyphs[..5].ToArray().Select(glyph => glyph.Color);
        Assert.Equal([null, Color.Red, Color.Green.WithAlpha(0), Color.Red, null], colors);
    }

    [Theory]
    [InlineData("क्षत्रिय", "क्ष|त्रि|य")]
    [InlineData("e\u0301𠮷a", "e\u0301|𠮷|a")]
    public void ClustersAreNeverSplit(string text, string expected)
    {
        var clusters = new List<string>();
        // Next returns an end index, so each step moves on by the length of the cluster just
        // added.
        for (var i = 0; i < text.Length; i += clusters[^1].Length)
            clusters.Add(text[i..TextClusters.Next(text, i)]);
        Assert.Equal(expected, string.Join('|', clusters));
    }

    [Theory]
    [InlineData(Language.Turkish, "silahı", "SİLAHI")]
    [InlineData(Language.Russian, "щит i", "ЩИТ I")]
    public void CapitalsFollowTheLanguage(Language language, string text, string expected)
    {
        var layout = new TextLayout();
        layout.Arrange(new EstimatingShaper(), text, new TextStyle(new FontChoice(language, false), FontSize, IsUpperCase: true));
        Assert.Equal(expected, layout.Plain.ToString());
    }

    private static TextLayout Set(string text, Vector2 box)
    {
        var layout = new TextLayout();
        layout.Arrange(new EstimatingShaper(), text, new TextStyle(default, FontSize, new Rect(Vector2.Zero, box)));
        return layout;
    }
}
