namespace Cinderframe.Platform.Graphics;

/// <summary>A beam, a sight line or a bolt of lightning.</summary>
public sealed class LineVisual : RibbonVisual
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>The points are in the node's space, not the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>How far the drawn line crackles away from its points.</summary>
    public float Jitter { get; set; }

    public override int PointCount => Points.Count;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override Vector3 WorldPoint(int index) => IsLocal ? Node.ToWorld(Points[index]) : Points[index];
}
