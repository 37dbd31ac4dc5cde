using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>
/// A viewport that reaches half a surface beyond each of its edges, with clip space narrowed to match, so that the picture
/// is the same but a triangle crossing the surface's edge still lies inside the clip volume. A software rasteriser clips on
/// the calling thread, and once any corner in a call lies outside, it sends every triangle of that call down a slower path.
/// </summary>
public readonly record struct GuardBand
{
    /// <param name="largest">The widest and tallest viewport that the driver takes.</param>
    public GuardBand(Surface surface, (int Width, int Height) largest)
    {
        var (marginX, marginY) = (Margin(surface.Width, largest.Width), Margin(surface.Height, largest.Height));
        var (width, height) = (surface.Width + 2 * marginX, surface.Height + 2 * marginY);
        Viewport = (-marginX, -marginY, width, height);
        Narrowing = new Vector2((float)surface.Width / width, (float)surface.Height / height);
    }

    /// <summary>The widened viewport, in the surface's pixels.</summary>
    public (int Left, int Bottom, int Width, int Height) Viewport { get; }

    /// <summary>How much of the widened viewport the surface's own width and height take.</summary>
    public Vector2 Narrowing { get; }

    /// <summary>Takes a point from world to the narrowed clip space.</summary>
    public Matrix4x4 Narrow(in Matrix4x4 viewProjection) =>
        viewProjection * Matrix4x4.CreateScale(Narrowing.X, Narrowing.Y, 1);

    /// <summary>Widens the viewport of the bound surface.</summary>
    public void Apply(GL gl) => gl.Viewport(Viewport.Left, Viewport.Bottom, (uint)Viewport.Width, (uint)Viewport.Height);

    public static (int Width, int Height) Largest(GL gl)
    {
        Span<int> dimensions = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, dimensions);
        return (dimensions[0], dimensions[1]);
    }

    private static int Margin(int side, int largest) => Math.Clamp((largest - side) / 2, 0, side / 2);
}
