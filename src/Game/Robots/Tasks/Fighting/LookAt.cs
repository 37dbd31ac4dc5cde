namespace Cinderframe.Game.Robots;

/// <summary>Points the gun at a node or a point. With neither, a robot in a fight looks where it is going.</summary>
public sealed class LookAt : EnemyTask
{
    private const float SecondsAhead = 10;

    public Shared<Node> LookTransform { get; init; } = new();
    public Shared<Vector3> LookVector3 { get; init; } = new();

    protected override TickStatus OnTick()
    {
        if (LookTransform.IsEmpty && LookVector3.Value.IsNoPoint)
            LookAhead();
        else
            Robot.SetLookTarget(LookTransform.Value, LookVector3.Value);
        return TickStatus.Success;
    }

    protected override void OnAbort() => LookAhead();

    private void LookAhead()
    {
        if (Robot is { TargetIsValid: true, IsAlive: true, Agent: { } agent } && agent.IsUnderWay())
            Robot.SetLookTarget(null, Owner.Position + agent.DesiredVelocity * SecondsAhead);
        else
            Robot.SetLookTarget(null, Vector3.Zero);
    }
}
