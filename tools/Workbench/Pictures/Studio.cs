using SkiaSharp;

namespace Cinderframe.Workbench;

/// <summary>Takes still pictures of a world, without showing a window.</summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow window = new(isHidden: true);
    private readonly World world;
    private readonly Renderer renderer;

    public Studio(World world)
    {
        this.world = world;
        renderer = new Renderer(window.Gl, world, isForStills: true);
    }

    public int TrianglesDrawn => renderer.TrianglesDrawn;

    public static void Save(SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var isPhoto = Path.GetExtension(file) is ".jpg" or ".jpeg";
        using var stream = File.Create(file);
        picture.Encode(stream, isPhoto ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, quality: 90);
    }

    /// <summary>A picture of the view's screen size.</summary>
    public SKBitmap Take()
    {
        var (width, height) = ((int)world.View.ScreenSize.X, (int)world.View.ScreenSize.Y);
        using var target = new RenderTarget(window.Gl, width, height, hasDepth: true);
        renderer.Draw(target.Surface);

        var pixels = target.ReadPixels();
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
            pixels.AsSpan(row * picture.RowBytes, picture.RowBytes).CopyTo(picture.GetPixelSpan()[((height - 1 - row) * picture.RowBytes)..]);
        return picture;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
