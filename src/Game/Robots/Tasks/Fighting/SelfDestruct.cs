/*
 * Hands the timer to the robot and succeeds at once, without waiting for the countdown; any robot
 * but an ACSController fails.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Starts an assault robot's countdown.</summary>
public sealed class SelfDestruct : EnemyTask
{
    public float SelfDestructTimer { get; init; }

    protected override TickStatus OnTick()
    {
        if (Robot is not ACSController assault)
            return TickStatus.Failure;
        assault.SelfDestruct(SelfDestructTimer);
        return TickStatus.Success;
    }
}
