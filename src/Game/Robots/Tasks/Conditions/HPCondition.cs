namespace Cinderframe.Game.Robots;

/// <summary>Compares the health of a node's target, by default the robot's own, with a number of points.</summary>
public sealed class HPCondition : EnemyTask
{
    /// <summary>How the health must stand to the number.</summary>
    public enum Comparison
    {
        Greather,
        Less,
        Equal,
    }

    public Shared<Node> Target { get; init; } = new();
    public Comparison Relation { get; init; }
    public float HP { get; init; }

    protected override TickStatus OnTick()
    {
        var target = Target.Value is { } node ? node.GetInParents<Target>() : Robot.MyTarget;
        return SuccessIf(target.Exists() && Relation switch
        {
            Comparison.Greather => target.HP > HP,
            Comparison.Less => target.HP < HP,
            _ => target.HP == HP,
        });
    }
}
