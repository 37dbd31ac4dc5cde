namespace Cinderframe.Game.Robots;

/// <summary>Spends a shotgun robot's dash on its way to a point. Always fails, so that a selector goes straight on.</summary>
public sealed class AIDash : EnemyTask
{
    public Shared<Node> ChaseTarget { get; init; } = new();
    public Shared<Vector3> MoveTarget { get; init; } = new();

    protected override TickStatus OnTick()
    {
        if (ChaseTarget.IsEmpty)
            return TickStatus.Failure;
        if (!MoveTarget.Value.IsNoPoint)
            Robot.Move(MoveTarget.Value);
        if (Robot is ACS_ShotgunController { CurrentDashCharges: > 0 } brawler)
            brawler.Dash();
        return TickStatus.Failure;
    }
}
