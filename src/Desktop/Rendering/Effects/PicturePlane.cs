namespace Cinderframe.Desktop;

/// <summary>The plane of a world sprite or text: its node's place, and the node's units to the right and up.</summary>
public readonly record struct PicturePlane(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    public static PicturePlane Of(FlatVisual visual, in Viewpoint view)
    {
        var matrix = visual.Node.WorldMatrix;
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        return visual.Facing switch
        {
            Facing.Ground => new PicturePlane(matrix.Translation, x, z),
            Facing.Camera => new PicturePlane(matrix.Translation, view.Right * x.Length(), view.Up * y.Length()),
            _ => new PicturePlane(matrix.Translation, x, y),
        };
    }

    public Vector3 At(Vector2 point) => Origin + Right * point.X + Up * point.Y;
}
