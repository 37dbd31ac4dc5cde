namespace Cinderframe.Game.Robots;

/// <summary>Holds while the robot is disabled by an EMP.</summary>
public sealed class EMPAffected : EnemyTask
{
    protected override TickStatus OnTick() => SuccessIf(Robot.EMPAffected);
}
