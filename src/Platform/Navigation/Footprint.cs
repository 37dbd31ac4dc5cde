namespace Cinderframe.Platform.Navigation;

/// <summary>A rectangle on the floor, in world x and z. Its size is measured before it is turned by the yaw.</summary>
public readonly record struct Footprint(Vector2 Centre, Vector2 Size, float Yaw = 0)
{
    /// <summary>Chamfering a grown corner by this share of the margin leaves the margin's clearance all round.</summary>
    private const float Chamfer = 0.586f;

    internal Vector2[] Outline(float margin)
    {
        var (x, z) = (Size.X / 2 + margin, Size.Y / 2 + margin);
        var cut = margin * Chamfer;
        Vector2[] corners = margin > 0
            ? [new(x, z - cut), new(x - cut, z), new(cut - x, z), new(-x, z - cut),
               new(-x, cut - z), new(cut - x, -z), new(x - cut, -z), new(x, cut - z)]
            : [new(x, z), new(-x, z), new(-x, -z), new(x, -z)];
        var placement = Matrix3x2.CreateRotation(-Yaw * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(Centre);
        return Array.ConvertAll(corners, corner => Vector2.Transform(corner, placement));
    }
}
