using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Triangles gathered on the CPU and sent at once, to be drawn in one call or a few. Each vertex is floats.</summary>
public sealed class VertexStream<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint buffer;
    private T[] vertices = new T[4096];
    private int count;

    /// <param name="layout">The number of floats in each attribute, in order of location.</param>
    public VertexStream(GL gl, params ReadOnlySpan<int> layout)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        VertexLayout.Describe<T>(gl, layout);
    }

    /// <summary>The vertices gathered since the stream last started afresh.</summary>
    public int Count => count;

    public void AddTriangle(in T a, in T b, in T c)
    {
        if (count + 3 > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
    }

    /// <summary>Triangles whose corners follow one another.</summary>
    public void Add(ReadOnlySpan<T> triangles)
    {
        if (count + triangles.Length > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, count + triangles.Length));
        triangles.CopyTo(vertices.AsSpan(count));
        count += triangles.Length;
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(in T a, in T b, in T c, in T d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Sends what was gathered to the GPU, to be drawn by <see cref="Draw"/>.</summary>
    public void Upload()
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws some of the uploaded vertices with the shader and textures now bound.</summary>
    public void Draw(int first, int vertexCount)
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)vertexCount);
    }

    public void Clear() => count = 0;

    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(array);
    }
}
