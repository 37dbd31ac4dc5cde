namespace Cinderframe.Game.Robots;

/// <summary>Holds while a node's target, by default the robot's own, has health.</summary>
public sealed class IsAlive : EnemyTask
{
    public Shared<Node> TargetToCheck { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var target = TargetToCheck.Value is { } node ? node.Get<Target>() : Robot.MyTarget;
        return SuccessIf(target.Exists() && target.HP > 0);
    }
}
