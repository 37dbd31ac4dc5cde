using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Keeps the meshes that are being drawn on the GPU, and lets go of the others.</summary>
public sealed class MeshCache(GL gl) : IDisposable
{
    private const int PicturesKept = 300;

    private readonly Dictionary<Mesh, GpuMesh> copies = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private int picture;

    /// <summary>The GPU's copy of the mesh as it is now, to be drawn even after the mesh has changed again.</summary>
    public GpuMesh Copy(Mesh mesh)
    {
        if (!copies.TryGetValue(mesh, out var copy))
            copies[mesh] = copy = new GpuMesh(gl);
        copy.LastUsed = picture;
        copy.Refresh(mesh, vertices, indices);
        return copy;
    }

    public void NextPicture()
    {
        if (++picture % PicturesKept == 0)
            Drop(unusedSince: picture - PicturesKept);
    }

    public void Clear() => Drop(unusedSince: int.MaxValue);

    public void Dispose() => Clear();

    private void Drop(int unusedSince)
    {
        foreach (var (mesh, copy) in copies)
        {
            if (copy.LastUsed >= unusedSince)
                continue;
            copy.Dispose();
            copies.Remove(mesh);
        }
    }
}
