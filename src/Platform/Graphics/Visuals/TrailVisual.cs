namespace Cinderframe.Platform.Graphics;

/// <summary>A fading band along the way that its node has come. The first point is the node itself.</summary>
public sealed class TrailVisual : RibbonVisual
{
    private readonly List<(Vector3 Position, float Time)> marks = [];

    public TrailVisual() => EndColor = Color.White.WithAlpha(0);

    /// <summary>How long a point lasts.</summary>
    public float Seconds { get; set; } = 0.25f;

    /// <summary>The least distance between points.</summary>
    public float Spacing { get; set; } = 0.5f;

    public override int PointCount => marks.Count + 1;

    public void Clear() => marks.Clear();

    public void AddPoint(Vector3 position) => marks.Add((position, Clock.Time));

    public override Vector3 WorldPoint(int index) => index == 0 ? Node.Position : marks[^index].Position;

    public override float ShareAt(int index) => index == 0 ? 0 : Maths.Clamp01((Clock.Time - marks[^index].Time) / Seconds);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        if (!World.View.IsWatched)
            return;
        while (marks.Count > 0 && Clock.Time - marks[Math.Min(1, marks.Count - 1)].Time > Seconds)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Node.Position) >= Spacing)
            AddPoint(Node.Position);
    }
}
