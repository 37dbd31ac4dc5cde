namespace Cinderframe.Platform.Graphics;

/// <summary>A band through a row of points that always shows the camera its face.</summary>
public abstract class RibbonVisual : Visual
{
    public float Width { get; set; } = 0.2f;

    /// <summary>The width at the last point as a share of that at the first.</summary>
    public float Taper { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>If set, it colours the band from first point to last instead of the two colours.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>The look across the band: a beam has a white-hot core, a glow is soft, a square is solid.</summary>
    public ParticleShape Shape { get; set; } = ParticleShape.Beam;

    public bool Additive { get; set; } = true;

    public abstract int PointCount { get; }

    public override Extent Bounds
    {
        get
        {
            var bounds = Extent.Around(PointCount > 0 ? WorldPoint(0) : Node.Position, 0);
            for (var i = 1; i < PointCount; i++)
                bounds = bounds.Including(WorldPoint(i));
            return bounds.Grown(Width);
        }
    }

    public abstract Vector3 WorldPoint(int index);

    /// <summary>How far along the band a point is, from 0 to 1.</summary>
    public virtual float ShareAt(int index) => index / (PointCount - 1f);

    public Color ColorAt(float share) => (Colors?.Evaluate(share) ?? Color.Lerp(StartColor, EndColor, share)) * Tint;
}
