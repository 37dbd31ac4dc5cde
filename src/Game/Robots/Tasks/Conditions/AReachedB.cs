namespace Cinderframe.Game.Robots;

/// <summary>Holds while one node, by default the robot, is within a distance of another.</summary>
public sealed class AReachedB : TreeTask
{
    public Shared<Node> A { get; init; } = new();
    public Shared<Node> B { get; init; } = new();
    public Shared<float> Distance { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var from = A.Value.Exists() ? A.Value : Owner;
        var to = B.Value;
        return SuccessIf(to.Exists() && Vector3.DistanceSquared(from.Position, to.Position) < Distance.Value * Distance.Value);
    }
}
