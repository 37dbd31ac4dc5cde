/*
 * Gathers strips of pictures and paints them into one image. Save first finds the corner of every
 * strip and the size of the whole, because the bitmap must be created before anything is drawn,
 * and then draws in the same order. The sheet owns the pictures it is given and frees them in
 * Dispose.
 */
using SkiaSharp;

namespace Cinderframe.Workbench;

/// <summary>Captioned strips of pictures, laid out in rows.</summary>
public sealed class ContactSheet : IDisposable
{
    private const int WidestRow = 1900;
    private const int Gap = 4;

    private readonly List<(string Caption, List<SKBitmap> Pictures)> strips = [];

    /// <summary>The sheet takes over the pictures.</summary>
    public void Add(string caption, List<SKBitmap> pictures) => strips.Add((caption, pictures));

    public void Save(string file)
    {
        var corners = new List<SKPointI>();
        var (next, size) = (SKPointI.Empty, SKSizeI.Empty);
        foreach (var (_, pictures) in strips)
        {
            var width = pictures.Sum(picture => picture.Width);
            // Strips 800, 700 and 600 wide start at 0 and 804, and the third would end at 1508 +
            // 600 = 2108, so it opens a new row below the tallest strip so far.
            if (next.X + width > WidestRow)
                next = new SKPointI(0, size.Height + Gap);
            corners.Add(next);
            // The first picture stands for the height of its strip, so a strip must not be empty.
            size = new SKSizeI(Math.Max(size.Width, next.X + width), Math.Max(size.Height, next.Y + pictures[0].Height));
            next.X += width + Gap;
        }

        using var sheet = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(SKColors.Black);
        foreach (var ((caption, pictures), corner) in strips.Zip(corners))
        {
            for (int i = 0, x = corner.X; i < pictures.Count; x += pictures[i++].Width)
                canvas.DrawBitmap(pictures[i], x, corner.Y, SKSamplingOptions.Default);
            // Text is placed by its baseline, so it is moved down one line to lie inside the
            // picture's top edge.
            canvas.DrawText(caption, corner.X + Gap, corner.Y + font.Spacing, SKTextAlign.Left, font, ink);
        }

        Screenshots.Save(sheet, file);
    }

    public void Dispose()
    {
        foreach (var picture in strips.SelectMany(strip => strip.Pictures))
            picture.Dispose();
    }
}
