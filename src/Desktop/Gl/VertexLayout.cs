using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Tells the bound vertex array how a vertex made of floats splits into attributes.</summary>
public static class VertexLayout
{
    public static unsafe void Describe<T>(GL gl, ReadOnlySpan<int> floatsPerAttribute) where T : unmanaged
    {
        var offset = 0;
        for (var location = 0u; location < floatsPerAttribute.Length; location++)
        {
            var floats = floatsPerAttribute[(int)location];
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            offset += floats * sizeof(float);
        }
    }
}
