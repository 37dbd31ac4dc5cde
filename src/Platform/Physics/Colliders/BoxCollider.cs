/*
 * Measures a box as a solid without rounding, and marks its grid entry stale when the size
 * changes.
 */
namespace Cinderframe.Platform.Physics;

/// <summary>A box, scaled and turned with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    /// <summary>
    /// Solids take half sizes, which must not be negative, hence the Abs.
    /// </summary>
    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Vector3.Abs(Size) * scale / 2, 0);
}
