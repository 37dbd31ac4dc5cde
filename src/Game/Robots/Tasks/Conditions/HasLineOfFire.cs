namespace Cinderframe.Game.Robots;

/// <summary>Holds while no wall stands between the robot and a point.</summary>
public sealed class HasLineOfFire : EnemyTask
{
    public Shared<Vector3> Target { get; init; } = new();

    protected override TickStatus OnTick() =>
        SuccessIf(!Target.Value.IsNoPoint && Sight.IsClear(Robot.TargetPoint.Position, Target.Value));
}
