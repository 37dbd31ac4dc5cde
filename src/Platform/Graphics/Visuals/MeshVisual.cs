namespace Cinderframe.Platform.Graphics;

/// <summary>Shows a joint of a model, or a mesh that is built while the game runs.</summary>
public sealed class MeshVisual : Visual
{
    public Mesh? Mesh { get; set; }
    public MeshStyle Style { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>The colour of a line round the silhouette; there is none while it is clear.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Slides the textures, in repeats: how tracks and conveyors roll.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Slides the textures by itself, in repeats a second.</summary>
    public Vector2 TextureSpeed { get; set; }

    public override Extent Bounds =>
        Mesh is { Bounds.IsEmpty: false } ? Mesh.Bounds.Transformed(Node.WorldMatrix) : Extent.Around(Node.Position, 0);
}
