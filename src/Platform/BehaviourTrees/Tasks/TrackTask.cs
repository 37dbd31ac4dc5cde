namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>Copies a node and its position into variables. Fails when there is no such node.</summary>
public sealed class TrackTask : TreeTask
{
    public Shared<Node> Source { get; init; } = new();
    public Shared<Node> Node { get; init; } = new();
    public Shared<Vector3> Position { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var source = Source.Value;
        if (!source.Exists())
            return TickStatus.Failure;
        Node.Value = source;
        Position.Value = source.Position;
        return TickStatus.Success;
    }
}
