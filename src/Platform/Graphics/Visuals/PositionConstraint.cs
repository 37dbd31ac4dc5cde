namespace Cinderframe.Platform.Graphics;

/// <summary>Keeps its node at an offset from another, without turning with it or going when it goes.</summary>
public sealed class PositionConstraint : Component
{
    public Node? Source { get; set; }
    public Vector3 Offset { get; set; }

    protected override void OnAfterFrame()
    {
        if (Source.Exists())
            Node.Position = Source.Position + Offset;
    }
}
