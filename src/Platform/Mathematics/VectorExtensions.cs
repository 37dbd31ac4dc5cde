namespace Cinderframe.Platform.Mathematics;

/// <summary>Directions and angles in our space: left-handed, y up, z forward, degrees.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>From 0 to 180; 0 when either vector has no direction.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Abs(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f)) * Maths.RadiansToDegrees;

        /// <summary>Positive for a clockwise turn as seen from the tip of <paramref name="axis"/>.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance == 0 || distance <= maxStep ? to : from + (to - from) / distance * maxStep;
        }

        /// <summary>Turns <paramref name="from"/> towards the other direction and keeps its length.</summary>
        public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            var degrees = MathF.Min(Vector3.Angle(from, to), maxDegrees);
            return Quaternion.AngleAxis(degrees, axis == Vector3.Zero ? Vector3.UnitY : axis) * from;
        }

        public static Vector3 ClampLength(Vector3 vector, float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;
    }

    extension(Vector3 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>The vector's shadow on the floor.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 WithY(float y) => vector with { Y = y };
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;
    }
}
