/*
 * Plays a flight sound on the rocket's node from StartMoving until StopMoving; ResetProjectile
 * alone does not silence it.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A projectile with a motor that can be heard.</summary>
public class RocketController : ProjectileController
{
    private const string FlightSound = "RocketShoot";

    private Voice? sound;

    public override void StartMoving(Target? targetToIgnore, int flyThroughCounts, int sideToIgnore)
    {
        base.StartMoving(targetToIgnore, flyThroughCounts, sideToIgnore);
        // A relaunch without a stop would otherwise lose the handle to a voice still playing.
        sound?.Stop();
        sound = World.Audio.PlayOn(FlightSound, Node);
    }

    public override void StopMoving(Collider? other, Vector3 normal)
    {
        sound?.Stop();
        sound = null;
        base.StopMoving(other, normal);
    }
}
