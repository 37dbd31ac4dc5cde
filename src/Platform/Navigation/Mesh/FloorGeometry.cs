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

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var edge = b - a;
        return a + edge * Maths.Clamp01(Vector2.Dot(point - a, edge) / edge.LengthSquared());
    }
}
