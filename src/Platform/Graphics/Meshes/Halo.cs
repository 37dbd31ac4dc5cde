namespace Cinderframe.Platform.Graphics;

/// <summary>A soft glow round something that shines: a capsule from one point to another.</summary>
public readonly record struct Halo(Vector3 From, Vector3 To, float Radius, Color Color)
{
    /// <summary>Turns the colour of a light into that of its halo.</summary>
    public static readonly Color Faint = Color.White.WithAlpha(0.45f);

    public Halo Transformed(in Matrix4x4 matrix) => new(Vector3.Transform(From, matrix), Vector3.Transform(To, matrix),
        Radius * new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(), Color);
}
