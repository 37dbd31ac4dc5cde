/*
 * Copies a render target's pixels into a bitmap, and encodes a bitmap to a file in the format that
 * its extension picks.
 */
using SkiaSharp;

namespace Cinderframe.Desktop;

/// <summary>Brings pictures from the GPU to files.</summary>
public static class Screenshots
{
    private const int JpegQuality = 90;

    public static SKBitmap Read(RenderTarget target)
    {
        var pixels = target.ReadPixels();
        var picture = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var stride = picture.RowBytes;
        // The rows come bottom first while a bitmap starts at the top: with a height of 4, row 0
        // lands in row 3.
        for (var row = 0; row < target.Height; row++)
            pixels.AsSpan(row * stride, stride).CopyTo(picture.GetPixelSpan()[((target.Height - 1 - row) * stride)..]);
        return picture;
    }

    /// <summary>As PNG, unless the name asks for JPEG.</summary>
    public static void Save(SKBitmap picture, string file)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var format = Path.GetExtension(file) is ".jpg" or ".jpeg" ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png;
        using var stream = File.Create(file);
        picture.Encode(stream, format, JpegQuality);
    }
}
