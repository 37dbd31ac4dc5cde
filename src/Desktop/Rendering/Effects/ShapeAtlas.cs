/*
 * Computes a square grid of shapes on the CPU, uploads it as one texture and tells painters where
 * each shape lies. Create turns every pixel into a cell and a point within it, then asks Coverage
 * for the alpha and Shading for the brightness. The small functions at the end are the falloffs
 * and noise that those two combine. RegionOf must follow the same cell order and border as Create,
 * or painters would read the wrong part of the texture.
 */
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>The built-in shapes of particles, worked out pixel by pixel into one texture.</summary>
public static class ShapeAtlas
{
    private const int Columns = 4;
    private const int Cell = 128;
    private const int Side = Columns * Cell;

    /// <summary>The share of a cell that its shape spans; the rest keeps neighbours from bleeding in.</summary>
    private const float Span = 0.92f;

    public static Texture Create(GL gl)
    {
        var pixels = new byte[Side * Side * 4];
        // Rows can run in parallel without a lock because each writes only its own bytes.
        Parallel.For(0, Side, y =>
        {
            for (var x = 0; x < Side; x++)
            {
                // The enum's number is the cell, counted row by row: shape 6 is in column 2 of row
                // 1.
                var shape = (ParticleShape)(y / Cell * Columns + x / Cell);
                // Taken at the pixel's centre and flipped so that y points up. Dividing by the
                // span pushes the border past 1: the outermost pixel lies at (0.5 - 0.5 / 128) * 2
                // / 0.92, about 1.08.
                var point = new Vector2((x % Cell + 0.5f) / Cell - 0.5f, 0.5f - (y % Cell + 0.5f) / Cell) * 2 / Span;
                var coverage = Maths.Clamp01(Coverage(shape, point));
                var pixel = pixels.AsSpan((y * Side + x) * 4, 4);
                // The colour is premultiplied by coverage. Fill writes all four bytes, so alpha
                // has to be set after it.
                pixel.Fill((byte)(coverage * Maths.Clamp01(Shading(shape, point)) * byte.MaxValue));
                pixel[3] = (byte)(coverage * byte.MaxValue);
            }
        });
        var texture = new Texture(gl, Side, Side, pixels);

        // The shapes are smooth enough to shrink without mipmaps, and choosing a level doubles the cost of a fetch in software.
        if (!Driver.IsSoftware(gl))
            texture.MakeMipmaps();

        return texture;
    }

    /// <summary>Left, top, width and height in the texture.</summary>
    public static Vector4 RegionOf(ParticleShape shape)
    {
        const float Border = (1 - Span) / 2;
        // A region without size, at the middle of the cell: every corner of a quad reads the same
        // solid spot, and no edge can blur.
        if (shape == ParticleShape.Square)
            return new Vector4((int)shape % Columns + 0.5f, (int)shape / Columns + 0.5f, 0, 0) / Columns;
        // Shape 6 starts at (2.04, 1.04) / 4, which is (0.51, 0.26), and is 0.23 wide and high.
        return new Vector4((int)shape % Columns + Border, (int)shape / Columns + Border, Span, Span) / Columns;
    }

    /// <summary>How white the densest part of a shape burns.</summary>
    public static float HeatOf(ParticleShape shape) => shape switch
    {
        ParticleShape.Spark or ParticleShape.Star or ParticleShape.Burst or ParticleShape.Muzzle => 0.9f,
        ParticleShape.Bolt or ParticleShape.Beam => 0.75f,
        ParticleShape.Flame or ParticleShape.Glow => 0.2f,
        _ => 0,
    };

    /// <summary>The point runs from -1 to 1 across the shape, with y up.</summary>
    private static float Coverage(ParticleShape shape, Vector2 point)
    {
        var radius = point.Length();
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        // The radius is never zero here: a cell has an even number of pixels, so no pixel centre
        // falls on its middle.
        var around = point / radius;
        // Sums may pass 1, as the spark's does at its core; Create clamps them. The star's
        // divisors stay positive because points reach only about 1.08, short of 1.1.
        return shape switch
        {
            ParticleShape.Glow => Soft(radius) / (1 + 3 * radius * radius),
            ParticleShape.Spark => 1.5f * Soft(radius) / (1 + 4 * radius * radius),
            ParticleShape.Smoke => Fall(0.25f, 0.95f, radius + 0.55f * (Clouds(point * 2.2f) - 0.45f)) * Fall(0.85f, 1, radius),
            ParticleShape.Flame => Fall(0.2f, 0.85f, radius + 0.8f * (Clouds(point * 2.6f) - 0.5f)) * Fall(0.8f, 1, radius)
                * (0.55f + 0.7f * Clouds(point * 3.5f + new Vector2(9))),
            ParticleShape.Ring => Fall(0.015f, 0.04f, MathF.Abs(radius - 0.88f))
                + 0.35f * Soft(MathF.Abs(radius - 0.88f) / 0.12f),
            ParticleShape.Shockwave => MathF.Pow(MathF.Min(1, radius / 0.93f), 7) * Fall(0.93f, 1, radius)
                * (0.6f + 0.5f * Clouds(around * 5)),
            ParticleShape.Star => Soft(x) * Soft(y / (0.11f * (1.1f - x))) + Soft(y) * Soft(x / (0.11f * (1.1f - y)))
                + 0.75f * Soft(radius / 0.5f) / (1 + 20 * radius * radius),
            ParticleShape.Burst => 1.2f * Soft(radius / (0.36f + 0.64f * MathF.Pow(Noise(around * 4.5f), 1.6f)))
                + 0.22f * Soft(radius),
            ParticleShape.Muzzle => Tongue(x, (point.Y + 1) / 2) * (0.85f + 0.5f * Clouds(point * new Vector2(6, 2))),
            ParticleShape.Debris => Fall(-0.04f, 0.04f, MathF.Max(
                MathF.Max(point.X * 1.3f + point.Y * 0.4f, -point.X * 1.4f + point.Y * 0.7f),
                MathF.Max(point.Y * 0.8f, -point.Y * 0.9f + point.X * 0.4f)) - 0.62f),
            ParticleShape.Bolt => Fall(0.8f, 1, y) * MathF.Max(Arc(point.X - Zigzag(point.Y)),
                0.7f * Arc(point.X - Zigzag(point.Y) - 0.7f * MathF.Max(0, point.Y) * (1 + Zigzag(point.Y + 5)))),
            ParticleShape.Scorch => Fall(0.2f, 0.9f, radius + 0.4f * (Noise(around * 6) - 0.5f) * radius
                + 0.45f * (Clouds(point * 4) - 0.5f)) * Fall(0.85f, 1, radius),
            ParticleShape.Disc => Fall(0.95f, 1, radius),
            ParticleShape.Beam => 0.45f * Soft(x) + 0.6f * Fall(0.12f, 0.38f, x),
            ParticleShape.Plus => Fall(-0.03f, 0.03f, MathF.Max(MathF.Min(x, y) - 0.24f, MathF.Max(x, y) - 0.8f)),
            _ => 1,
        };
    }

    /// <summary>
    /// Darkens the colour but not the alpha, so a dim part still covers what is behind it. Debris
    /// gets two facets, split by a slanted line.
    /// </summary>
    private static float Shading(ParticleShape shape, Vector2 point) => shape switch
    {
        ParticleShape.Smoke => 0.5f + 0.75f * Clouds(point * 3 + new Vector2(4)),
        ParticleShape.Debris => point.X + 0.3f * point.Y > 0.05f ? 0.55f : 1,
        _ => 1,
    };

    private static float Tongue(float across, float along)
    {
        // Beyond the ends the root or the width below would be invalid.
        if (along is <= 0 or >= 1)
            return 0;
        // Starts at nothing, is widest a third of the way along, at about 0.89, and closes again
        // at the tip.
        var width = 2.3f * MathF.Sqrt(along) * (1 - along);
        return Soft(across / width) * (1.35f - along);
    }

    private static float Zigzag(float along)
    {
        // Floor, not a cast, keeps the line unbroken below zero: -0.1 gives step -1 and a share of
        // 0.6 towards step 0.
        var step = MathF.Floor(along * 4);
        return 0.6f * (float.Lerp(Noise(new Vector2(step, 0)), Noise(new Vector2(step + 1, 0)), along * 4 - step) - 0.5f);
    }

    private static float Arc(float distance) =>
        Fall(0.015f, 0.05f, MathF.Abs(distance)) + 0.35f * Soft(MathF.Abs(distance) / 0.22f);

    /// <summary>
    /// Falls smoothly from 1 at zero to 0 at one; halfway it is 0.75 * 0.75, about 0.56.
    /// </summary>
    private static float Soft(float distance) =>
        distance is >= 1 or < 0 ? 0 : (1 - distance * distance) * (1 - distance * distance);

    /// <summary>Eases from 1 to 0 as a value goes from one bound to the other.</summary>
    private static float Fall(float from, float to, float value)
    {
        var share = Maths.InverseLerp(from, to, value);
        // Flat at both ends, so edges show no crease. It counts on a share from 0 to 1: at 1.5 the
        // curve would be back at 1.
        return 1 - share * share * (3 - 2 * share);
    }

    private static float Noise(Vector2 point) => ValueNoise.At(point + new Vector2(31, 17));

    /// <summary>
    /// The weights add up to 1, so the sum keeps the range of a single noise.
    /// </summary>
    private static float Clouds(Vector2 point) => 0.55f * Noise(point) + 0.3f * Noise(point * 2.1f) + 0.15f * Noise(point * 4.3f);
}
