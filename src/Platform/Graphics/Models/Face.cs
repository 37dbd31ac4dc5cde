namespace Cinderframe.Platform.Graphics;

/// <summary>A convex face of a solid; its corners go clockwise seen from outside.</summary>
/// <param name="SmoothingGroup">Faces of one group above 0 share their normals where they meet.</param>
internal sealed record Face(Vector3[] Corners, int SmoothingGroup = 0, bool IsBevel = false)
{
    /// <summary>Zero for a face without area.</summary>
    public Vector3 Normal
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
            return sum.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(sum);
        }
    }

    public Face Moved(Func<Vector3, Vector3> move) => this with { Corners = [.. Corners.Select(move)] };

    public Face Reversed() => this with { Corners = [.. Enumerable.Reverse(Corners)] };
}
