namespace Cinderframe.Platform.Graphics;

/// <summary>Square texels laid over the floor: columns run along x and rows along z.</summary>
public readonly record struct FloorGrid(Vector2 Origin, float TexelsPerUnit, int Width, int Height)
{
    private const float Margin = 4;
    private const float MostTexels = 400_000;
    private const float FinestTexelsPerUnit = 8;
    private const float LongestSide = 2000;

    public int Count => Width * Height;
    public Vector2 Size => new Vector2(Width, Height) / TexelsPerUnit;

    public static FloorGrid Covering(Extent bounds)
    {
        var size = new Vector2(bounds.Size.X, bounds.Size.Z) + new Vector2(2 * Margin);
        var density = MathF.Min(FinestTexelsPerUnit, MathF.Sqrt(MostTexels / (size.X * size.Y)));
        density = MathF.Min(density, LongestSide / MathF.Max(size.X, size.Y));
        var origin = new Vector2(bounds.Min.X - Margin, bounds.Min.Z - Margin);
        return new FloorGrid(origin, density, (int)(size.X * density) + 1, (int)(size.Y * density) + 1);
    }

    /// <summary>In texels from the origin; the middle of the first texel is (0.5, 0.5).</summary>
    public Vector2 ToTexels(Vector3 point) => (new Vector2(point.X, point.Z) - Origin) * TexelsPerUnit;

    /// <summary>The index of a texel, or of the nearest one on the border.</summary>
    public int IndexOf(int column, int row) => Math.Clamp(row, 0, Height - 1) * Width + Math.Clamp(column, 0, Width - 1);

    /// <summary>Averages each value, in place, with those up to a number of texels away.</summary>
    public void Blur(Vector4[] values, int radius)
    {
        var (width, height) = (Width, Height);
        Parallel.For(0, height, row => BlurLine(values.AsSpan(row * width), 1, width, radius));
        Parallel.For(0, width, column => BlurLine(values.AsSpan(column), width, height, radius));
    }

    private static void BlurLine(Span<Vector4> values, int stride, int length, int radius)
    {
        Span<Vector4> line = stackalloc Vector4[length];
        for (var i = 0; i < length; i++)
            line[i] = values[i * stride];

        var sum = Vector4.Zero;
        for (var i = -radius; i <= radius; i++)
            sum += line[Math.Clamp(i, 0, length - 1)];

        for (var i = 0; i < length; i++)
        {
            values[i * stride] = sum / (2 * radius + 1);
            sum += line[Math.Min(i + radius + 1, length - 1)];
            sum -= line[Math.Max(i - radius, 0)];
        }
    }
}
