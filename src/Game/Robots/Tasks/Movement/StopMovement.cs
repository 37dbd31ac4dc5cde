/*
 * Passes the halt to the robot and succeeds in the same tick.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Halts the robot.</summary>
public sealed class StopMovement : EnemyTask
{
    protected override TickStatus OnTick()
    {
        Robot.StopMovement();
        return TickStatus.Success;
    }
}
