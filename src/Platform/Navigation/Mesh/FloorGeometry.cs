/*
 * Converts between world space and the floor plane, where a Vector2's Y holds world z.
 */
namespace Cinderframe.Platform.Navigation;

/// <summary>Plane geometry over world x and z.</summary>
internal static class FloorGeometry
{
    extension(Vector3 point)
    {
        public Vector2 OnFloor => new(point.X, point.Z);
    }

    extension(Vector2 point)
    {
        public Vector3 AtHeight(float y) => new(point.X, y, point.Y);
    }

    /// <summary>
    /// Clamping the projection keeps the result between the ends, which must differ because their
    /// squared distance divides.
    /// </summary>
    public static Vector2 NearestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var edge = b - a;
        return a + edge * Maths.Clamp01(Vector2.Dot(point - a, edge) / edge.LengthSquared());
    }
}
