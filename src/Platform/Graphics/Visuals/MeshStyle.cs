namespace Cinderframe.Platform.Graphics;

/// <summary>How a mesh is shaded.</summary>
public enum MeshStyle
{
    /// <summary>Solid and lit; see-through only while its tint is.</summary>
    Lit,

    /// <summary>Unlit, see-through and two-sided.</summary>
    Flat,

    /// <summary>Adds its colour to what is behind it.</summary>
    Additive,

    /// <summary>Additive and brightest at the silhouette: shields and holograms.</summary>
    Field,
}
