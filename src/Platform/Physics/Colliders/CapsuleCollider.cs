/*
 * Measures a capsule as a vertical line with a radius around it, and marks its grid entry stale
 * when either size changes.
 */
namespace Cinderframe.Platform.Physics;

/// <summary>A capsule along its node's up axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    public float Height
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 2;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // By default the half line is 2 / 2 - 0.5 = 0.5. A height below the diameter gives 0, a
        // sphere.
        return new Solid(centre, rotation, new Vector3(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
