namespace Cinderframe.Platform.Graphics;

/// <summary>
/// Baked light, seen from above. Red, green and blue are the light in the air, and serve walls and whatever moves as a grid
/// of probes; alpha is the share of it that reaches the floor past shadows and occlusion.
/// </summary>
public sealed class Lightmap(FloorGrid grid, byte[] pixels)
{
    /// <summary>The brightness that a full byte stands for.</summary>
    public const float Range = 2;

    public FloorGrid Grid { get; } = grid;
    public ReadOnlySpan<byte> Pixels => pixels;

    public Vector3 ProbeAt(Vector3 point)
    {
        var pixel = PixelAt(point);
        return new Vector3(pixel[0], pixel[1], pixel[2]) * Range / byte.MaxValue;
    }

    public Vector3 FloorAt(Vector3 point) => ProbeAt(point) * PixelAt(point)[3] / byte.MaxValue;

    private ReadOnlySpan<byte> PixelAt(Vector3 point)
    {
        var texel = Grid.ToTexels(point);
        return pixels.AsSpan(Grid.IndexOf((int)texel.X, (int)texel.Y) * 4, 4);
    }
}
