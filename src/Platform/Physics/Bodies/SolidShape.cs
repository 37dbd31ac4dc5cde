/*
 * Adapts a solid to Jitter2 by moving it from world space into its body's space once, and then
 * answering the solver's support and centre queries from that copy.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Cinderframe.Platform.Physics;

/// <summary>Presents a solid, placed relative to its body, to the solver.</summary>
internal sealed class SolidShape : RigidBodyShape
{
    private readonly Solid solid;

    public SolidShape(in Solid inWorld, Vector3 bodyPosition, Quaternion bodyRotation)
    {
        // The conjugate of a unit rotation is its inverse. With an unturned body at x = 10, a
        // solid at x = 12 is stored at x = 2.
        var toBody = Quaternion.Conjugate(bodyRotation);
        var centre = Vector3.Transform(inWorld.Centre - bodyPosition, toBody);
        solid = new Solid(centre, toBody * inWorld.Rotation, inWorld.HalfCore, inWorld.Radius);
        // Must come after the solid is set, since the box is measured from it.
        UpdateWorldBoundingBox();
    }

    public override void SupportMap(in JVector direction, out JVector result) => solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => solid.GetCenter(out point);

    // The box around it is near enough for tumbling debris.
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        var size = solid.Extents * 2;
        new BoxShape(size.X, size.Y, size.Z).CalculateMassInertia(out inertia, out _, out mass);
        com = solid.Centre;
    }
}
