namespace Cinderframe.Platform.Graphics;

/// <summary>What a lamp can see: for each bearing and distance, the steepest rise of the scenery on the way there.</summary>
public sealed class Horizon
{
    private const int Bearings = 256;

    /// <summary>A lamp is not shaded by its own post or housing.</summary>
    private const float Housing = 0.7f;

    private readonly float[] slopes;
    private readonly int steps;
    private readonly float lampHeight;

    public Horizon(Lamp lamp, FloorGrid grid, HeightField scenery)
    {
        lampHeight = lamp.Position.Y;
        steps = (int)(lamp.Range * grid.TexelsPerUnit) + 2;
        slopes = new float[Bearings * steps];
        var origin = grid.ToTexels(lamp.Position);
        for (var bearing = 0; bearing < Bearings; bearing++)
        {
            var (sin, cos) = MathF.SinCos(((bearing + 0.5f) / Bearings - 0.5f) * MathF.Tau);
            var steepest = float.MinValue;
            for (var step = 0; step < steps; step++)
            {
                slopes[bearing * steps + step] = steepest;
                var height = scenery.At(origin + new Vector2(cos, sin) * step);
                if (height > 0 && step > Housing * grid.TexelsPerUnit)
                    steepest = MathF.Max(steepest, (height - lampHeight) / step);
            }
        }
    }

    /// <summary>The height below which a place, given in texels from the lamp, lies in shadow.</summary>
    public float ShadowHeight(Vector2 offset, float distance)
    {
        var bearing = Math.Min(Bearings - 1, (int)((MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 0.5f) * Bearings));
        return lampHeight + slopes[bearing * steps + (int)distance] * MathF.Max(1, distance);
    }
}
