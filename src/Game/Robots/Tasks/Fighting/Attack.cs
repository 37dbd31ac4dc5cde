namespace Cinderframe.Game.Robots;

/// <summary>Holds the triggers until it is aborted or, when singular, fires one shot and succeeds.</summary>
public sealed class Attack : EnemyTask
{
    public Shared<Vector3> Target { get; init; } = new();
    public Shared<bool> Singular { get; init; } = new();

    protected override TickStatus OnTick()
    {
        if (Singular.Value)
        {
            Robot.SingularAttack(Target.Value);
            return TickStatus.Success;
        }

        Robot.Attack(Target.Value);
        return TickStatus.Running;
    }

    protected override void OnAbort() => Robot.StopAttack();
}
