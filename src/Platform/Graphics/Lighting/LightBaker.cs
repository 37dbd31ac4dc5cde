/*
 * Adds up the light that reaches each texel and packs it into four bytes. Bake starts with the key
 * light, then adds the lamps batch by batch; both find the height that lies in shadow and leave
 * the sum to Add. Blurred copies of the heights and of the light then give occlusion and bounce,
 * and Store writes the result. The parallel loops share the light array without locks, because
 * each row is written by one thread at a time. The sums stay in that array, so every bake needs a
 * new baker.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>Works out a lightmap from lamps, the sky and the heights of the scenery.</summary>
public sealed class LightBaker(FloorGrid grid, HeightField scenery, Atmosphere atmosphere)
{
    /// <summary>Walls and robots are lit as the air is at this height, so low props do not shade them.</summary>
    private const float ProbeHeight = 2.2f;

    /// <summary>
    /// The span of height over which a shadow fades: a clearance of 0.4 is half lit, 0.8 or more
    /// fully lit.
    /// </summary>
    private const float Penumbra = 0.8f;
    /// <summary>
    /// Bounds the search for casters: scenery taller than this throws a key shadow that is cut
    /// short.
    /// </summary>
    private const float TallestCaster = 7;
    private const float OcclusionReach = 1.3f;
    private const float OcclusionStrength = 0.95f;
    /// <summary>
    /// Scenery of this height or more crowds its surroundings fully, and half of it counts half.
    /// </summary>
    private const float OccludingHeight = 2;
    private const float BounceReach = 3;
    private const float BounceShare = 0.22f;
    private const float MottleStrength = 0.2f;

    /// <summary>The horizons of all the lamps of a level would take more memory than its light.</summary>
    private const int LampsAtOnce = 32;

    // xyz: the light at probe height. w: the brightness that is left of it on the floor.
    private readonly Vector4[] light = new Vector4[grid.Count];

    public Lightmap Bake(IReadOnlyList<Lamp> lamps)
    {
        Parallel.For(0, grid.Height, AddKeyLight);
        foreach (var batch in lamps.Chunk(LampsAtOnce))
            AddLamps(batch);

        grid.Blur(light, 1);

        // One array serves first for how crowded each place is, and then for the light that bounces.
        var around = Array.ConvertAll(scenery.Heights, height => new Vector4(MathF.Min(1, height / OccludingHeight)));
        grid.Blur(around, Texels(OcclusionReach));
        grid.Blur(around, Texels(OcclusionReach / 2));
        // The crowding must be copied out here, before the light overwrites the array it was
        // blurred in.
        var crowding = Array.ConvertAll(around, value => value.W);
        light.CopyTo(around);
        grid.Blur(around, Texels(BounceReach));

        var pixels = new byte[grid.Count * 4];
        Parallel.For(0, grid.Height, row =>
        {
            for (var column = 0; column < grid.Width; column++)
            {
                var i = row * grid.Width + column;
                var fill = atmosphere.Ambient.Rgb + around[i].AsVector3() * BounceShare;
                var total = light[i].AsVector3() + fill;
                // Alpha is a ratio of floor to air. With 0.6 in the air, 0.3 of it on the floor
                // and a fill of 0.2, it is 0.5 / 0.8 = 0.625. The fill counts on both sides, as no
                // shadow stops it, and the lower limit avoids a division by zero in the dark.
                var onFloor = (light[i].W + Brightness(fill)) / MathF.Max(1e-3f, Brightness(total));
                onFloor *= (1 - OcclusionStrength * crowding[i]) * Mottle(new Vector2(column, row) / grid.TexelsPerUnit);
                Store(pixels.AsSpan(i * 4), total, onFloor);
            }
        });
        return new Lightmap(grid, pixels);
    }

    private void AddKeyLight(int row)
    {
        var toLight = atmosphere.KeyDirection.Normalized;
        var step = Vector2.Normalize(new Vector2(toLight.X, toLight.Z));
        // How far the ray towards the light climbs per texel. At 45 degrees and 4 texels per unit
        // it is 0.25, so the search below ends after 27 steps.
        var rise = toLight.Y / toLight.Flat.Length() / grid.TexelsPerUnit;
        var color = atmosphere.Key.Rgb;
        for (var column = 0; column < grid.Width; column++)
        {
            var middle = new Vector2(column + 0.5f, row + 0.5f);
            // Low enough that a texel with nothing in the way comes out fully lit, even at floor
            // level.
            var shadowHeight = -Penumbra;
            // A light on or below the horizon never climbs to the limit, so the test of rise is
            // what keeps it from looping on.
            for (var steps = 1; steps * rise < TallestCaster && rise > 0; steps++)
            {
                var height = scenery.At(middle + step * steps);
                if (height > 0)
                    shadowHeight = MathF.Max(shadowHeight, height - steps * rise);
            }

            Add(row * grid.Width + column, color, shadowHeight);
        }
    }

    private void AddLamps(Lamp[] lamps)
    {
        var horizons = new Horizon[lamps.Length];
        Parallel.For(0, lamps.Length, i => horizons[i] = new Horizon(lamps[i], grid, scenery));
        // The work is split by row, not by lamp: lamps overlap, and two threads adding to one
        // texel would lose light.
        Parallel.For(0, grid.Height, row =>
        {
            for (var i = 0; i < lamps.Length; i++)
                AddLamp(lamps[i], horizons[i], row);
        });
    }

    private void AddLamp(in Lamp lamp, Horizon horizon, int row)
    {
        var origin = grid.ToTexels(lamp.Position);
        var range = lamp.Range * grid.TexelsPerUnit;
        if (MathF.Abs(row + 0.5f - origin.Y) >= range)
            return;
        var color = lamp.Color.Rgb * lamp.Intensity;
        var last = Math.Min(grid.Width - 1, (int)(origin.X + range));
        for (var column = Math.Max(0, (int)(origin.X - range)); column <= last; column++)
        {
            var offset = new Vector2(column + 0.5f, row + 0.5f) - origin;
            var distance = offset.Length();
            // This also keeps the lookup inside the horizon's table, which reaches just past the
            // range.
            if (distance >= range)
                continue;
            var share = distance * distance / (range * range);
            // Falls smoothly to 0 at the edge of the range; halfway out, share is 0.25 and 0.375
            // of the light is left.
            var falloff = (1 - share) * (1 - share) / (1 + 2 * share);
            Add(row * grid.Width + column, color * falloff, horizon.ShadowHeight(offset, distance));
        }
    }

    private void Add(int index, Vector3 color, float shadowHeight)
    {
        var surface = scenery.Heights[index];
        var atProbe = Lit(MathF.Max(surface, ProbeHeight) + Penumbra / 2 - shadowHeight);
        // Where scenery covers the floor, no direct light is counted for it; the blur later lets
        // some in from the sides.
        var onFloor = surface > 0 ? 0 : Lit(Penumbra / 2 - shadowHeight);
        light[index] += new Vector4(color * atProbe, Brightness(color) * onFloor);
    }

    private int Texels(float distance) => Math.Max(1, (int)(distance * grid.TexelsPerUnit));

    private static float Lit(float clearance) => Math.Clamp(clearance / Penumbra, 0, 1);

    private static float Brightness(Vector3 color) => (color.X + color.Y + color.Z) / 3;

    /// <summary>Broad, faint stains, which hide the repeat of the floor's texture.</summary>
    private static float Mottle(Vector2 place) =>
        1 - MottleStrength * (0.6f * ValueNoise.At(place / 7) + 0.4f * ValueNoise.At(place / 1.9f));

    private static void Store(Span<byte> pixel, Vector3 color, float onFloor)
    {
        // Where lamps crowd, the light levels off rather than clipping.
        var peak = MathF.Max(color.X, MathF.Max(color.Y, color.Z));
        // Scales all three channels alike, which keeps the hue. A peak of 1 stays 1, a peak of 4
        // becomes 2 - 1/4 = 1.75, and none reaches 2, so the bytes below cannot overflow.
        if (peak > 1)
            color *= (Lightmap.Range - (Lightmap.Range - 1) / peak) / peak;
        color *= byte.MaxValue / Lightmap.Range;
        pixel[0] = (byte)color.X;
        pixel[1] = (byte)color.Y;
        pixel[2] = (byte)color.Z;
        pixel[3] = (byte)(Math.Clamp(onFloor, 0, 1) * byte.MaxValue);
    }
}
