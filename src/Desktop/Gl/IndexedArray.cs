using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>A vertex array with its own vertex and index buffers, for triangles drawn by index. A vertex is a row of floats.</summary>
public sealed class IndexedArray : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    private IndexedArray(GL gl)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    /// <param name="layout">The number of floats in each attribute of <typeparamref name="T"/>, in order of location.</param>
    public static IndexedArray Of<T>(GL gl, ReadOnlySpan<int> layout) where T : unmanaged
    {
        var made = new IndexedArray(gl);
        VertexLayout.Describe<T>(gl, layout);
        return made;
    }

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>Replaces both buffers' contents. Leaves the array bound.</summary>
    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage) where T : unmanaged
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Draws some of the indexed triangles, with the array bound.</summary>
    public unsafe void Draw(int firstIndex, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));

    public void Dispose()
    {
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteVertexArray(array);
    }
}
