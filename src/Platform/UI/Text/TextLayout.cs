using System.Runtime.InteropServices;

namespace Cinderframe.Platform.UI;

/// <summary>Sets a text in a box: breaks it into lines, shrinks it until it fits, and places every glyph.</summary>
public sealed class TextLayout
{
    /// <summary>In the units of a canvas: about ten pixels in a window 720 high.</summary>
    public const float SmallestReadableSize = 15;

    private const float SmallestSize = 9;
    private const float ShrinkStep = 0.95f;

    /// <summary>How far the baseline lies below the middle of its line, in font sizes; this centres capitals.</summary>
    private const float BaselineDrop = 0.34f;

    /// <summary>Letters from here on join up or are square, and take no tracking.</summary>
    private const char FirstUntrackedCharacter = '\u0900';

    private readonly TextBuffer source = new();
    private readonly ColoredText text = new();
    private readonly List<Glyph> shaped = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<PlacedGlyph> placed = [];
    private ITextShaper? lastShaper;
    private TextStyle style;

    /// <summary>The size at which the text is set, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the lines lie in the box, one font size high for each.</summary>
    public Rect Area { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether the text is inside its box without having shrunk beyond reading.</summary>
    public bool IsReadable => FontSize >= MathF.Min(SmallestReadableSize, style.FontSize);

    /// <summary>The text without its colour codes.</summary>
    public ReadOnlySpan<char> Plain => text.Plain;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>Does nothing when text and style are those of the last call.</summary>
    public void Arrange(ITextShaper shaper, ReadOnlySpan<char> codedText, TextStyle newStyle)
    {
        var needsShaping = source.Set(codedText) || shaper != lastShaper
            || newStyle.Font != style.Font || newStyle.IsUpperCase != style.IsUpperCase;
        if (!needsShaping && newStyle == style)
            return;

        style = newStyle;
        lastShaper = shaper;
        if (needsShaping)
            Shape(shaper);
        Fit();
        Place();
    }

    /// <summary>Of a character of the plain text: as wide as its advance, one font size high, centred on its line.</summary>
    public Rect CellOf(int index)
    {
        var cell = default(Rect);
        foreach (var (glyph, position, _) in Glyphs)
        {
            if (glyph.Cluster > index)
                break;
            var corner = position + (new Vector2(0, BaselineDrop - 0.5f) - glyph.Offset) * FontSize;
            cell = new Rect(corner, corner + new Vector2(AdvanceOf(glyph), 1) * FontSize);
        }

        return cell;
    }

    private void Shape(ITextShaper shaper)
    {
        text.Read(source.Span);
        if (style.IsUpperCase)
            text.MakeUpperCase(style.Font.Language);
        shaped.Clear();
        shaper.Shape(text.Plain, style.Font, shaped);
    }

    private void Fit()
    {
        var room = style.Box.Size;
        for (FontSize = style.FontSize; ; FontSize *= ShrinkStep)
        {
            Size = BreakLines(room.X > 0 ? room.X / FontSize : float.MaxValue) * FontSize;
            var isTooWide = room.X > 0 && Size.X > room.X;
            var isTooHigh = room.Y > 0 && lines.Count > 1 && Size.Y > room.Y;
            if (!(isTooWide || isTooHigh) || FontSize <= SmallestSize)
                return;
        }
    }

    /// <summary>Takes and gives font sizes. A word is never cut: one that is too long makes the block too wide.</summary>
    private Vector2 BreakLines(float room)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start < shaped.Count; start = lines[^1].End)
        {
            var (end, width) = EndOfLine(start, room);
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
        }

        return new Vector2(widest, lines.Count == 0 ? 0 : 1 + (lines.Count - 1) * style.LineSpacing);
    }

    private (int End, float Width) EndOfLine(int start, float room)
    {
        var lastBreak = (End: start, Width: 0f);
        var pen = 0f;
        var inked = 0f;
        for (var i = start; i < shaped.Count; i++)
        {
            var cluster = shaped[i].Cluster;
            if (Plain[cluster] == '\n')
                return (i + 1, inked);
            if (i > start && cluster != shaped[i - 1].Cluster && TextClusters.MayBreakBefore(Plain, cluster))
                lastBreak = (i, inked);

            pen += AdvanceOf(shaped[i]);
            if (Plain[cluster] == ' ')
                continue;
            if (pen > room && lastBreak.End > start)
                return lastBreak;
            inked = pen;
        }

        return (shaped.Count, inked);
    }

    private float AdvanceOf(Glyph glyph) => glyph.Advance + (Plain[glyph.Cluster] < FirstUntrackedCharacter ? style.Tracking : 0);

    private void Place()
    {
        placed.Clear();
        var shares = style.Align.Shares();
        var origin = style.Box.At(shares);
        Area = new Rect(origin - Size * shares, origin + Size * (Vector2.One - shares));
        var baseline = origin.Y + Size.Y * (1 - shares.Y) - (0.5f + BaselineDrop) * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var pen = origin.X - width * FontSize * shares.X;
            for (var i = start; i < end; i++)
            {
                var glyph = shaped[i];
                var position = new Vector2(pen, baseline) + glyph.Offset * FontSize;
                if (Plain[glyph.Cluster] != '\n')
                    placed.Add(new PlacedGlyph(glyph, position, text.ColorAt(glyph.Cluster)));
                pen += AdvanceOf(glyph) * FontSize;
            }

            baseline -= style.LineSpacing * FontSize;
        }
    }
}
