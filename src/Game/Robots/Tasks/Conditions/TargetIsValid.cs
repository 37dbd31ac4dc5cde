namespace Cinderframe.Game.Robots;

/// <summary>Holds while the chosen target is alive, visible and near enough; otherwise the robot lets go of it.</summary>
public sealed class TargetIsValid : EnemyTask
{
    public SharedTarget MyTarget { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var target = MyTarget.Value;
        var reach = Robot.NPCDetection?.KeepTargetDistance ?? 0;
        if (target.Exists() && target.HP > 0 && !target.IsInvisible && SquaredDistanceTo(target.Node.Position) < reach * reach)
            return TickStatus.Success;
        MyTarget.Value = null;
        Robot.EnemySpoted(false);
        return TickStatus.Failure;
    }
}
