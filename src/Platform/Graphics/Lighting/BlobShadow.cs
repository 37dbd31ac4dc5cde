namespace Cinderframe.Platform.Graphics;

/// <summary>A soft dark spot on the floor below its node.</summary>
public sealed class BlobShadow : Visual
{
    private const float HeightOverFloor = 0.1f;
    private const float ShrinkPerUnit = 0.25f;

    private float startHeight;
    private Vector3 startSize;

    /// <summary>Across and along the node.</summary>
    public Vector2 Size { get; set; } = new(4);

    public float Opacity { get; set; } = 0.65f;

    /// <summary>If set, the shadow keeps below it, and shrinks as it rises or sinks.</summary>
    public Node? Anchor { get; init; }

    public override Extent Bounds => Extent.Around(Node.Position.Flat, MathF.Max(Size.X, Size.Y) * Node.Scale.X);

    protected override void OnCreated()
    {
        startHeight = Anchor?.Position.Y ?? 0;
        startSize = Node.LocalScale;
    }

    protected override void OnFrame()
    {
        if (!Anchor.Exists())
            return;
        var anchor = Anchor.Position;
        Node.Position = anchor.WithY(HeightOverFloor);
        Node.LocalScale = startSize * Maths.Clamp01(1 - ShrinkPerUnit * MathF.Abs(anchor.Y - startHeight));
    }
}
