using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Cinderframe.Desktop;

/// <summary>
/// A picture in memory: premultiplied RGBA, top row first. It may be made on any thread. Its pixels are kept off the managed
/// heap, where large ones would bring on full collections.
/// </summary>
public sealed class Raster : IDisposable
{
    private readonly SKBitmap bitmap;

    /// <summary>A clear picture.</summary>
    public Raster(int width, int height)
    {
        (Width, Height) = (width, height);
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bytes.Clear();
    }

    public int Width { get; }
    public int Height { get; }
    public Span<byte> Bytes => bitmap.GetPixelSpan();
    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(Bytes);

    public static Raster Draw(int width, int height, Action<SKCanvas> draw)
    {
        var raster = new Raster(width, height);
        using var canvas = new SKCanvas(raster.bitmap);
        draw(canvas);
        return raster;
    }

    public static Raster Of(SpriteSource sprite, int width, int height)
    {
        using var svg = new SKSvg();
        var text = File.ReadAllText(sprite.Path);
        var picture = svg.FromSvg(WithScaledOffsets(text))
            ?? throw new InvalidDataException($"{sprite.Path} is not an SVG picture");
        if (text.Contains("stitchTiles=\"stitch\"") && svg.Model is { } model)
        {
            SeamlessNoise.Stitch(model);
            picture = svg.RebuildFromModel() ?? picture;
        }

        return Draw(width, height, canvas =>
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>The colour of all that lies inside the given borders; null when it is not of one colour.</summary>
    public Vector4? FlatColorWithin(int left, int top, int right, int bottom)
    {
        if (left + right >= Width || top + bottom >= Height)
            return null;

        var first = top * Width + left;
        for (var row = top; row < Height - bottom; row++)
        {
            if (Pixels.Slice(row * Width + left, Width - left - right).ContainsAnyExcept(Pixels[first]))
                return null;
        }

        var color = Bytes[(first * sizeof(uint))..];
        return new Vector4(color[0], color[1], color[2], color[3]) / byte.MaxValue;
    }

    /// <summary>A copy with its outermost pixels repeated, so that filtering in an atlas picks up no neighbour.</summary>
    public Raster WithGutter()
    {
        var wider = new Raster(Width + 2, Height + 2);
        for (var row = 0; row < wider.Height; row++)
        {
            var from = Pixels.Slice(Math.Clamp(row - 1, 0, Height - 1) * Width, Width);
            var to = wider.Pixels.Slice(row * wider.Width, wider.Width);
            from.CopyTo(to[1..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }

        return wider;
    }

    public void Dispose() => bitmap.Dispose();

    /// <summary>Svg.Skia multiplies the offsets of a colour matrix by 255, though Skia wants them as they are written.</summary>
    private static string WithScaledOffsets(string svg) => Regex.Replace(svg, "(<feColorMatrix[^>]* values=\")([^\"]+)", match =>
    {
        const int Columns = 5;
        var values = match.Groups[2].Value.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select((value, i) => i % Columns == Columns - 1 ? $"{float.Parse(value) / byte.MaxValue:F7}" : value);
        return match.Groups[1].Value + string.Join(' ', values);
    });
}
