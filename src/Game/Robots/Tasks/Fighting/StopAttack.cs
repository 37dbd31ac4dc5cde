namespace Cinderframe.Game.Robots;

/// <summary>Releases the triggers, and empties the variables that it is given.</summary>
public sealed class StopAttack : EnemyTask
{
    public SharedTarget TargetToReset { get; init; } = new();
    public Shared<Vector3> TargetToReset3 { get; init; } = new();

    protected override TickStatus OnTick()
    {
        TargetToReset.Value = null;
        TargetToReset3.Value = Vector3.Zero;
        Robot.StopAttack();
        return TickStatus.Success;
    }
}
