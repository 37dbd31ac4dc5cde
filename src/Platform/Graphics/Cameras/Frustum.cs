/*
 * Takes five planes from a view-projection matrix and tests boxes against them. Points multiply
 * the matrix from the left, so its columns yield the clip coordinates, and x >= -w becomes W + X.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>The space that a camera sees, bounded by its four sides and its far end.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        far = columns.W - columns.Z;
    }

    /// <summary>
    /// Tests the box corner farthest inside each plane, so a box near a frustum corner may pass
    /// although it lies outside.
    /// </summary>
    public bool Touches(in Extent box)
    {
        var (center, half) = (new Vector4(box.Center, 1), box.Size / 2);
        return !box.IsEmpty && Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(far);

        bool Reaches(Vector4 side) => Vector4.Dot(side, center) + Vector3.Dot(Vector3.Abs(side.AsVector3()), half) >= 0;
    }
}
