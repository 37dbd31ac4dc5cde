namespace Cinderframe.Platform.Graphics;

/// <summary>The line from a camera through a pixel.</summary>
public readonly record struct SightLine(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the line meets a level plane, or null if it never does.</summary>
    public Vector3? AtHeight(float height) =>
        (height - Origin.Y) * Direction.Y > 0 ? Origin + Direction * ((height - Origin.Y) / Direction.Y) : null;
}
