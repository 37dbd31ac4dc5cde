namespace Cinderframe.Desktop;

/// <summary>A camera as it stands for one picture.</summary>
public readonly struct Viewpoint(Camera camera)
{
    private readonly bool isOrthographic = camera.Size > 0;

    public Matrix4x4 ViewProjection { get; } = camera.ViewProjection;
    public Frustum Frustum { get; } = camera.Frustum;
    public Vector3 Position { get; } = camera.Node.Position;
    public Vector3 Right { get; } = camera.Node.Right;
    public Vector3 Up { get; } = camera.Node.Up;
    public Vector3 Forward { get; } = camera.Node.Forward;

    public Vector3 DirectionTo(Vector3 point) => isOrthographic ? Forward : (point - Position).Normalized;

    /// <summary>How much of the picture's height a length fills when it stands square to the camera at a point.</summary>
    public float ShareOfHeight(Vector3 point, float length)
    {
        var top = Vector4.Transform(point + Up * length, ViewProjection);
        return (top.Y - Vector4.Transform(point, ViewProjection).Y) / top.W / 2;
    }

    /// <summary>
    /// Brings a point nearer along its line of sight, so that a flat picture there does not cut into what is around it.
    /// Returns the scale that keeps the picture's apparent size.
    /// </summary>
    public float BringNearer(ref Vector3 point, float distance)
    {
        if (isOrthographic)
            return 1;
        var scale = MathF.Max(0.5f, 1 - distance / Vector3.Distance(point, Position));
        point = Position + (point - Position) * scale;
        return scale;
    }
}
