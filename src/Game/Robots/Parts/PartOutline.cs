namespace Cinderframe.Game.Robots;

/// <summary>The highlight that the hangar draws round the selected part.</summary>
public static class PartOutline
{
    private static readonly Color Selected = new(1, 0.82f, 0.25f, 1);

    public static void Show(MeshVisual[] meshes, bool isShow)
    {
        foreach (var mesh in meshes)
            mesh.Outline = isShow ? Selected : Color.Clear;
    }
}
