/*
 * Show restarts the effect for a given radius, and Spread then widens the ring in steps as age
 * grows.
 */
namespace Cinderframe.Game.Combat;

/// <summary>An explosion whose ring of small blasts spreads over the floor to the radius that was hurt.</summary>
public sealed class RocketImpact : Component
{
    private const float RingHeight = 0.2f;
    private const float SecondsPerStep = 0.05f;

    private float radius;
    private float age;

    public required ParticleEmitter miniExplosions { get; init; }
    public required ParticleEmitter mainPS { get; init; }

    public void Show(float radiusAOE)
    {
        radius = radiusAOE;
        age = 0;
        Node.LocalScale = Vector3.One;
        // A fixed height and no rotation keep the ring level, whatever surface was hit.
        miniExplosions.Node.Position = Node.Position.WithY(RingHeight);
        miniExplosions.Node.Rotation = Quaternion.Identity;
        mainPS.Play();
        Spread();
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Spread();
    }

    private void Spread()
    {
        // At least one step, since the radius is divided by it.
        var steps = Math.Max((int)(miniExplosions.Duration / SecondsPerStep), 1);
        // With radius 5 and ten steps, an age of 0.12 is in the third step and gives 1.5.
        miniExplosions.Radius = radius / steps * Math.Min((int)(age / SecondsPerStep) + 1, steps);
    }
}
