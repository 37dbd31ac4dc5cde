namespace Cinderframe.Desktop;

/// <summary>Where and how brightly one widget is drawn. Its transform takes the widget's own space to pixels.</summary>
public readonly record struct Placement(Matrix3x2 Transform, float PixelsPerUnit, float Alpha, float Brightness)
{
    private const float Tolerance = 0.001f;
    private const float GreatestZoom = 3;

    /// <summary>Neither turned nor scaled, so its edges and letters can sit exactly on pixels.</summary>
    public bool IsPlain =>
        MathF.Abs(Transform.M11 - PixelsPerUnit) < Tolerance && MathF.Abs(Transform.M22 - PixelsPerUnit) < Tolerance;

    /// <summary>The pixels to a unit at which to rasterise. Its steps are coarse, so a pulse needs no new pictures.</summary>
    public float Density
    {
        get
        {
            var zoom = MathF.Sqrt(MathF.Abs(Transform.GetDeterminant())) / PixelsPerUnit;
            return PixelsPerUnit * Math.Clamp(MathF.Round(zoom * 2) / 2, 1, GreatestZoom);
        }
    }

    /// <summary>Moves a point of the widget to the nearest corner of a pixel, where that keeps it sharp.</summary>
    public Vector2 Snap(Vector2 point) =>
        IsPlain ? (Vector2.Round(Vector2.Transform(point, Transform)) - Transform.Translation) / PixelsPerUnit : point;

    public Vector4 Premultiplied(Color color) => new Vector4(color.Rgb * Brightness, 1) * color.A * Alpha;
}
