namespace Cinderframe.Platform.Mathematics;

/// <summary>A seeded generator (SplitMix64) that gives the same draws on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private const float LargestDraw = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / LargestDraw;

    /// <summary>Excludes <paramref name="top"/>; an empty range gives <paramref name="bottom"/>.</summary>
    public int Range(int bottom, int top) =>
        top <= bottom ? bottom : (int)(bottom + (long)(Next() % (ulong)((long)top - bottom)));

    /// <summary>Includes <paramref name="top"/>.</summary>
    public float Range(float bottom, float top) => bottom + (top - bottom) * Value;

    public Vector2 InsideCircle()
    {
        var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cosine, sine) * MathF.Sqrt(Value);
    }

    public Vector3 OnSphere()
    {
        var y = Range(-1f, 1f);
        var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cosine * radius, y, sine * radius);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value);

    private ulong Next()
    {
        var bits = state += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return bits ^ bits >> 31;
    }
}
