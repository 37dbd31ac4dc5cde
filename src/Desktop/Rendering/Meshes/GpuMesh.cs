using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>The GPU's copy of a mesh.</summary>
public sealed class GpuMesh : IDisposable
{
    /// <summary>The floats of each attribute of a <see cref="Vertex"/>.</summary>
    public static ReadOnlySpan<int> Layout => [3, 3, 2, 4, 3];

    private readonly IndexedArray array;
    private readonly List<(int First, int Count, string? Texture)> sections = [];
    private int version = -1;
    private int sectionIndices;

    public GpuMesh(GL gl) => array = IndexedArray.Of<Vertex>(gl, Layout);

    /// <summary>The picture in which it was last drawn.</summary>
    public int LastUsed { get; set; }

    /// <summary>The sections as they were when the mesh was last copied: the world may have changed it since.</summary>
    public int SectionCount => sections.Count;

    public string? TextureOf(int section) => sections[section].Texture;

    public int TrianglesOf(int section) => sections[section].Count / 3;

    /// <summary>Copies the mesh again if it has changed since. The lists are scratch space.</summary>
    public void Refresh(Mesh mesh, List<Vertex> vertices, List<int> indices)
    {
        if (version == mesh.Version)
            return;
        version = mesh.Version;
        vertices.Clear();
        indices.Clear();
        sections.Clear();
        for (var i = 0; i < mesh.Sections.Count; i++)
        {
            sections.Add((indices.Count, mesh.Sections[i].Indices.Count, mesh.Sections[i].Texture));
            foreach (var index in mesh.Sections[i].Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(mesh.Sections[i].Vertices);
        }

        sectionIndices = indices.Count;
        array.Fill<Vertex>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
    }

    public void DrawSection(int section)
    {
        array.Bind();
        array.Draw(sections[section].First, sections[section].Count);
    }

    public void DrawAll()
    {
        array.Bind();
        array.Draw(0, sectionIndices);
    }

    public void Dispose() => array.Dispose();
}
