using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>
/// Copies of meshes placed in the world on this thread and sent to the GPU together, so that all the copies that share a texture
/// are drawn in one call. A software rasteriser transforms every vertex on this thread anyway, and a call costs it more than the
/// few hundred vertices of a robot's part.
/// </summary>
public sealed unsafe class PoseStream : IDisposable
{
    private readonly IndexedArray array;
    // Native, since a stream that grows large would leave large arrays for a full collection.
    private PosedVertex* vertices;
    private int* indices;
    private int vertexRoom;
    private int indexRoom;
    private int vertexCount;

    public PoseStream(GL gl)
    {
        array = IndexedArray.Of<PosedVertex>(gl, [.. GpuMesh.Layout, 4, 1]);
    }

    /// <summary>The indices added since the stream was last cleared.</summary>
    public int IndexCount { get; private set; }

    public void Clear() => (vertexCount, IndexCount) = (0, 0);

    /// <summary>Adds a section of a mesh as it stands in the world, turned clockwise seen from the front.</summary>
    public void Add(MeshSection section, in MeshLook look, float flare)
    {
        var source = CollectionsMarshal.AsSpan(section.Vertices);
        var order = CollectionsMarshal.AsSpan(section.Indices);
        Grow(ref vertices, ref vertexRoom, vertexCount + source.Length);
        Grow(ref indices, ref indexRoom, IndexCount + order.Length);

        var tint = look.Tint.Rgba;
        foreach (var vertex in source)
        {
            vertices[vertexCount++] = new PosedVertex(vertex with
            {
                Position = Vector3.Transform(vertex.Position, look.Matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, look.Matrix),
                Uv = vertex.Uv + look.TextureOffset,
            }, tint, flare);
        }

        // A mirroring matrix turns the triangles the other way round.
        var (first, mirrors) = (vertexCount - source.Length, look.Matrix.GetDeterminant() < 0);
        for (var i = 0; i < order.Length; i += 3)
        {
            indices[IndexCount++] = first + order[i];
            indices[IndexCount++] = first + order[mirrors ? i + 2 : i + 1];
            indices[IndexCount++] = first + order[mirrors ? i + 1 : i + 2];
        }
    }

    /// <summary>Sends what was added to the GPU, to be drawn until the stream is cleared.</summary>
    public void Upload()
    {
        array.Fill(new ReadOnlySpan<PosedVertex>(vertices, vertexCount), new ReadOnlySpan<int>(indices, IndexCount),
            BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws some of the uploaded triangles with the shader and texture now in use.</summary>
    public void Draw(int firstIndex, int count)
    {
        array.Bind();
        array.Draw(firstIndex, count);
    }

    public void Dispose()
    {
        NativeMemory.Free(vertices);
        NativeMemory.Free(indices);
        array.Dispose();
    }

    private static void Grow<T>(ref T* items, ref int room, int length) where T : unmanaged
    {
        const int SmallestRoom = 4096;
        if (length <= room)
            return;
        room = Math.Max(Math.Max(length, room * 2), SmallestRoom);
        items = (T*)NativeMemory.Realloc(items, (nuint)(room * sizeof(T)));
    }
}
