namespace Cinderframe.Platform.Graphics;

/// <summary>The triangles of a mesh that share a texture, which is a sprite's name or null.</summary>
public sealed class MeshSection(string? texture)
{
    public string? Texture { get; } = texture;
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three to a triangle, clockwise seen from the front.</summary>
    public List<int> Indices { get; } = [];
}
