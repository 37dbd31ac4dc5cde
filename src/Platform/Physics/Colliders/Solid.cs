/*
 * Treats boxes, spheres and capsules alike, as a core box with a radius around it. Queries turn
 * their input into the core's axes, work from the offset between a point and the nearest point of
 * the core, and turn the result back to world space. Casts use exact face distances when nothing
 * is rounded and an iterative approach otherwise. Only an overlap of two solids whose cores are
 * both more than a point goes to Jitter2, which sees them through SupportMap.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cinderframe.Platform.Physics;

/// <summary>A box with rounded edges. With a point for its core it is a sphere, and with a line a capsule.</summary>
internal readonly struct Solid(Vector3 centre, Quaternion rotation, Vector3 halfCore, float radius) : ISupportMappable
{
    /// <summary>
    /// A gap below this counts as contact and ends the approach in CastRounded.
    /// </summary>
    private const float Touching = 1e-4f;
    private const float Parallel = 1e-9f;
    private const int MaxApproaches = 24;

    /// <summary>
    /// The core's axes in world space, kept so that turning a vector either way takes no quaternion
    /// maths.
    /// </summary>
    private readonly Vector3 right = Vector3.Transform(Vector3.UnitX, rotation);
    private readonly Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
    private readonly Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);

    public Vector3 Centre { get; } = centre;
    public Quaternion Rotation { get; } = rotation;
    public Vector3 HalfCore { get; } = halfCore;
    public float Radius { get; } = radius;

    /// <summary>Half the size of the axis-aligned box around it.</summary>
    public Vector3 Extents =>
        Vector3.Abs(right) * HalfCore.X + Vector3.Abs(up) * HalfCore.Y + Vector3.Abs(forward) * HalfCore.Z + new Vector3(Radius);

    public static Solid Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>
    /// A point inside comes back unchanged, which also avoids dividing by a distance of 0. For a
    /// sphere of radius 1 at the origin, (3, 0, 0) gives 3 - 3 * (1 - 1/3) = 1 along x.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var outside = ToWorld(FromCore(ToLocal(point - Centre)));
        var distance = outside.Length();
        return distance <= Radius ? point : point - outside * (1 - Radius / distance);
    }

    public bool Overlaps(in Solid other)
    {
        if (other.HalfCore == Vector3.Zero)
            return FromCore(ToLocal(other.Centre - Centre)).Length() <= Radius + other.Radius;
        // Swapping ends after one turn, since the other solid then sees a point core and takes the
        // branch above.
        if (HalfCore == Vector3.Zero)
            return other.Overlaps(this);
        // Both support maps already answer in world space, so the relative placement is the
        // identity.
        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>Sweeps a sphere (a ray, at radius 0) along a unit direction. One that starts inside meets nothing.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float sphereRadius, float reach, out float distance, out Vector3 normal)
    {
        var from = ToLocal(origin - Centre);
        var along = ToLocal(direction);
        // Sweeping a sphere is the same as casting a ray at a solid whose radius has grown by the
        // sphere's.
        var rounding = Radius + sphereRadius;
        var isHit = rounding > 0
            ? CastRounded(from, along, rounding, reach, out distance, out normal)
            : CastSharp(from, along, reach, out distance, out normal);
        if (isHit)
            normal = ToWorld(normal);
        return isHit;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        // Takes the core's corner farthest along the direction, then goes out by the radius.
        result = Centre + ToWorld(Vector3.CopySign(HalfCore, ToLocal(towards))) + towards.Normalized * Radius;
    }

    public void GetCenter(out JVector point) => point = Centre;

    private bool CastSharp(Vector3 from, Vector3 along, float reach, out float distance, out Vector3 normal)
    {
        // Keeps the divisor off zero, so an axis square to the ray gives huge finite distances
        // instead of NaN.
        var inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(along), new Vector3(Parallel)), along);
        // The faces turned towards the ray. From x = -5 along +x at a half size of 1, it enters at
        // 4 and leaves at 6.
        var nearFaces = Vector3.CopySign(HalfCore, -along);
        var enter = (nearFaces - from) * inverse;
        var leave = (-nearFaces - from) * inverse;
        distance = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        normal = default;
        // The ray is inside only after entering on all three axes and before leaving on any. A
        // negative entry means that it starts inside or past the box.
        if (distance < 0 || distance > reach || distance > leave.X || distance > leave.Y || distance > leave.Z)
            return false;

        var axis = distance == enter.X ? Vector3.UnitX : distance == enter.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = axis * -MathF.Sign(Vector3.Dot(axis, inverse));
        return true;
    }

    // Newton's method on the distance to the surface: on a convex shape it closes in from outside and never overshoots.
    private bool CastRounded(Vector3 from, Vector3 along, float rounding, float reach, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        for (var i = 0; i < MaxApproaches && distance <= reach; i++)
        {
            var outside = FromCore(from + along * distance);
            var length = outside.Length();
            var gap = length - rounding;
            // Contact before any advance means that the origin is inside or touching, which is a
            // miss. Later it is a hit, with the normal from the previous approach.
            if (gap < Touching)
                return i > 0;

            normal = outside / length;
            var closing = -Vector3.Dot(normal, along);
            // Moving away from or along the nearest surface of a convex shape can never lead to a
            // hit.
            if (closing <= 0)
                return false;
            // A gap of 2 closing at 0.5 per unit travelled advances the ray by 4.
            distance += gap / closing;
        }

        return false;
    }

    /// <summary>
    /// Zero inside the core; with a half size of 1, (3, 0, 0) gives (2, 0, 0).
    /// </summary>
    private Vector3 FromCore(Vector3 local) => local - Vector3.Clamp(local, -HalfCore, HalfCore);

    private Vector3 ToLocal(Vector3 v) => new(Vector3.Dot(v, right), Vector3.Dot(v, up), Vector3.Dot(v, forward));

    private Vector3 ToWorld(Vector3 v) => right * v.X + up * v.Y + forward * v.Z;
}
