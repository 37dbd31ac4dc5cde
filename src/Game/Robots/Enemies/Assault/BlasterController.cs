/*
 * Fires the first blaster once aiming is done and the second DelayBetweenShootStart seconds later,
 * timed by repeated Attack calls.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Carries two blasters that take turns.</summary>
public sealed class BlasterController : ACSController
{
    private float delay;

    public float DelayBetweenShootStart { get; init; }

    public override void Attack(Vector3 point)
    {
        isAttacking = true;
        if (aimTimer > 0)
        {
            // Aiming anew restarts the stagger.
            delay = 0;
            return;
        }

        weapVisualArray[0].Attack = true;
        if (delay >= DelayBetweenShootStart)
            weapVisualArray[1].Attack = true;
        delay += Clock.Delta;
    }
}
