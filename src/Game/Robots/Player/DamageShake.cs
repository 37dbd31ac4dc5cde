/*
 * Moves the mount between random offsets that fade out; Start arms it, and Step must then run each
 * frame.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Rattles the body on its mount when the robot is hit.</summary>
public sealed class DamageShake(Node mount)
{
    private const float Seconds = 0.25f;
    private const float Strength = 0.4f;
    private const float JoltsPerSecond = 30;

    private readonly RandomSource random = new(seed: 1);
    /// <summary>
    /// Read once at construction, so the mount must be at rest by then.
    /// </summary>
    private readonly Vector3 rest = mount.LocalPosition;
    private Vector3 from;
    private Vector3 to;
    private int jolt;
    private float elapsed = Seconds;

    public void Start()
    {
        elapsed = 0;
        // No real jolt has this number, so the first Step picks a target.
        jolt = -1;
        to = Vector3.Zero;
    }

    public void Step()
    {
        if (elapsed >= Seconds)
            return;

        elapsed += Clock.Delta;
        var progress = elapsed * JoltsPerSecond;
        if ((int)progress != jolt)
        {
            jolt = (int)progress;
            // Starting from the old target keeps the motion unbroken.
            from = to;
            to = random.OnSphere() * Strength;
        }

        // Reaches zero on the last step, which puts the mount exactly back at rest.
        var fade = Maths.Clamp01(1 - elapsed / Seconds);
        mount.LocalPosition = rest + Vector3.Lerp(from, to, progress - jolt) * fade;
    }
}
