/*
 * Repaints lightmap texels on the CPU, starting from a private copy of the baked pixels. Restore
 * overwrites an area from the untouched bake, so pools painted there earlier vanish, and AddPool
 * then blends new light over whatever the area holds. Both work row by row through RowOf and blend
 * each texel through Over.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Rectangle = System.Drawing.Rectangle;

namespace Cinderframe.Desktop;

/// <summary>A copy of a lightmap to paint on. Paints are premultiplied, and run from 0 to 1.</summary>
public sealed class LightCanvas(Lightmap baked)
{
    private readonly byte[] pixels = baked.Pixels.ToArray();

    public Lightmap Baked => baked;
    public ReadOnlySpan<byte> Pixels => pixels;
    public Rectangle Whole => new(0, 0, baked.Grid.Width, baked.Grid.Height);

    /// <summary>The texels that lie under a box.</summary>
    public Rectangle Under(Extent box)
    {
        var (min, max) = (baked.Grid.ToTexels(box.Min), baked.Grid.ToTexels(box.Max));
        // The right and bottom edges are exclusive, hence the 1: a box from 2.3 to 5.7 covers
        // texels 2 to 5. A box off the map gives an empty rectangle, and the loops then do
        // nothing.
        return Rectangle.Intersect(Whole, Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X + 1, (int)max.Y + 1));
    }

    /// <summary>Brings back the baked light, under an even tint.</summary>
    public void Restore(Rectangle area, Vector4 tint)
    {
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var texels = RowOf(area, row);
            MemoryMarshal.Cast<byte, uint>(baked.Pixels).Slice(row * baked.Grid.Width + area.Left, area.Width).CopyTo(texels);
            for (var i = 0; tint.W > 0 && i < texels.Length; i++)
                texels[i] = Over(tint, texels[i]);
        }
    }

    /// <summary>Returns the texels that it may have changed.</summary>
    public Rectangle AddPool(Vector3 place, float range, Vector4 paint)
    {
        var area = Under(Extent.Around(place, range));
        // The offset from the pool's centre to the middle of the area's first column, in row 0;
        // adding a row and a column gives any texel's offset.
        var first = new Vector2(area.Left + 0.5f, 0.5f) - baked.Grid.ToTexels(place);
        var perSquareTexel = 1 / MathF.Pow(range * baked.Grid.TexelsPerUnit, 2);
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var texels = RowOf(area, row);
            var rowShare = (first.Y + row) * (first.Y + row) * perSquareTexel;
            for (var i = 0; i < texels.Length; i++)
            {
                var share = rowShare + (first.X + i) * (first.X + i) * perSquareTexel;
                // Share is squared distance over squared range, so no root is needed. The paint
                // fades from full at 0 to nothing at 1; halfway out, share is 0.25 and 0.32 of it
                // remains.
                if (share < 1)
                    texels[i] = Over(paint * ((1 - share) * (1 - share) / (1 + 3 * share)), texels[i]);
            }
        }

        return area;
    }

    private Span<uint> RowOf(Rectangle area, int row) =>
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Slice(row * baked.Grid.Width + area.Left, area.Width);

    private static uint Over(Vector4 paint, uint texel)
    {
        var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalarUnsafe(texel).AsByte())).AsInt32();
        // A channel of 100 under a paint of 0.25 with alpha 0.5 gives 50 + 63.75, which rounds to
        // 114. With alpha 0 the paint only adds, so sums are capped at 255.
        var mixed = Vector128.ConvertToSingle(channels) * (1 - paint.W) + paint.AsVector128() * byte.MaxValue;
        var whole = Vector128.Min(Vector128.ConvertToInt32Native(mixed + Vector128.Create(0.5f)), Vector128.Create(255));
        return Vector128.Shuffle(whole.AsByte(), Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
    }
}
