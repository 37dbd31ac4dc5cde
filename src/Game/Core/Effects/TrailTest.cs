namespace Cinderframe.Game.Core;

/// <summary>For trying a trail's look: feeds it a point each time this node has moved far enough.</summary>
public sealed class TrailTest : Component
{
    private Vector3 lastPosition;

    public required TrailVisual TrailRenderer { get; init; }
    public float maxSqDistance { get; init; }

    protected override void OnFrame()
    {
        if (Vector3.DistanceSquared(lastPosition, Node.Position) <= maxSqDistance)
            return;

        lastPosition = Node.Position;
        TrailRenderer.AddPoint(lastPosition);
    }
}
