namespace Cinderframe.Desktop;

/// <summary>Where and how one copy of a mesh is drawn.</summary>
public readonly record struct MeshLook(Matrix4x4 Matrix, Color Tint, float Glow = 0, Vector2 TextureOffset = default)
{
    public static MeshLook Of(MeshVisual visual) =>
        new(visual.Node.WorldMatrix, visual.Tint, visual.Glow, visual.TextureOffset + visual.TextureSpeed * Clock.Time);
}
