/*
 * Runs the common enemy frame, then sends the animator a smoothed angle between the body's heading
 * and the agent's desired velocity.
 */
namespace Cinderframe.Game.Robots;

/// <summary>A light walker that leans into its turns.</summary>
public sealed class LGTController : NPController
{
    private const float AngleSmooth = 60;
    private const float FullTurnDegrees = 30;

    private float oldAngle;

    protected override void OnFrame()
    {
        base.OnFrame();
        var wanted = Vector3.SignedAngle(Node.Forward, Agent?.DesiredVelocity ?? Vector3.Zero, Vector3.Up);
        // At 60 degrees a second, a swing from 0 to 30 takes half a second and ends at 1 in the
        // animator.
        oldAngle = Maths.MoveTowards(oldAngle, wanted, AngleSmooth * Clock.Delta);
        anim?.SetFloat(EnemyAnimation.TurnSpeed, oldAngle / FullTurnDegrees);
    }
}
