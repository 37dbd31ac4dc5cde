/*
 * Holds a box as its two extreme corners and returns a new one from each operation. Bounds are
 * gathered by starting from Empty and including points or other boxes.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>The axis-aligned box round something that is drawn.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted on purpose: the first point included replaces both corners.
    /// </summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Extent Around(Vector3 center, float radius) => new(center - new Vector3(radius), center + new Vector3(radius));

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Extent Transformed(in Matrix4x4 matrix)
    {
        // The size of an inverted box overflows, so it must not reach the sums below.
        if (IsEmpty)
            return this;
        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        // Adds up how far each half side reaches along each axis. A cube of half side 1, turned 45
        // degrees about Y, reaches 1.41 along X and Z.
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new Extent(center - reach, center + reach);
    }
}
