namespace Cinderframe.Platform.Physics;

/// <summary>A sphere, which grows with the largest scale of its node.</summary>
public sealed class SphereCollider : Collider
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

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Solid.Sphere(centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
