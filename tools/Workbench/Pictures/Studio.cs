using SkiaSharp;

namespace Cinderframe.Workbench;

/// <summary>Takes still pictures of a world, without showing a window.</summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow window = new(isHidden: true);
    private readonly Renderer renderer;

    public Studio(World world) => renderer = new Renderer(window.Gl, world, isForStills: true);

    public int TrianglesDrawn => renderer.TrianglesDrawn;

    /// <summary>A picture of the view's screen size.</summary>
    public SKBitmap Take() => renderer.TakeStill();

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
