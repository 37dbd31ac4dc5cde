/*
 * Builds, compares and steps rotations, taking and giving degrees while System.Numerics works in
 * radians. Euler and EulerAngles share one order of axes, so a change to either must be matched in
 * the other. LookRotation relies on Normalized giving zero for vectors too short to point
 * anywhere, and RotateTowards sizes its step with Angle.
 */
namespace Cinderframe.Platform.Mathematics;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y.</summary>
public static class QuaternionExtensions
{
    private const float SineAtThePole = 0.99999f;

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Turns +z onto <paramref name="forward"/>; the identity when that has no direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            // Zero when up is parallel to z. World x, made perpendicular to z, then stands in, or
            // world z where the view itself runs along x.
            if (x == Vector3.Zero)
                x = MathF.Abs(z.X) > SineAtThePole ? Vector3.UnitZ : (Vector3.UnitX - z * z.X).Normalized;

            var y = Vector3.Cross(z, x);
            // Rows hold the turned axes, since System.Numerics multiplies row vectors.
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            // A quaternion and its negation are the same turn, so the absolute w keeps the result
            // from 0 to 180.
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var degrees = Quaternion.Angle(from, to);
            // Returning early also keeps a zero angle out of the division. At 90 degrees apart, a
            // limit of 30 slerps by a third.
            return degrees <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / degrees));
        }
    }

    extension(Quaternion q)
    {
        /// <summary>Each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var sinePitch = 2 * (q.W * q.X - q.Y * q.Z);
                // Within about 0.26 degrees of the pole yaw and roll share an axis, so yaw takes
                // both: Euler(90, 50, 20) reads back as (90, 30, 0).
                if (MathF.Abs(sinePitch) > SineAtThePole)
                    return new Vector3(sinePitch > 0 ? 90 : 270, Wrap(2 * MathF.Atan2(q.Y, q.W)), 0);

                return new Vector3(
                    Wrap(MathF.Asin(sinePitch)),
                    Wrap(MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y))),
                    Wrap(MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));
            }
        }
    }

    /// <summary>
    /// Repeat can round a tiny negative angle up to 360 itself, which the final remainder turns
    /// into 0.
    /// </summary>
    private static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360) % 360;
}
