/*
 * Wraps an OpenGL texture whose size is fixed at construction, while its contents can be replaced
 * in part with Write and given smaller levels with MakeMipmaps.
 */
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>A picture on the GPU: four bytes a pixel, premultiplied alpha, filtered linearly.</summary>
public sealed class Texture : IDisposable
{
    private readonly GL gl;

    /// <summary>Empty <paramref name="pixels"/> leave the contents undefined.</summary>
    public unsafe Texture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, bool repeats = false)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Handle = gl.GenTexture();
        Bind();
        // An empty span pins to a null pointer, which makes TexImage2D reserve the storage without
        // filling it.
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        // OpenGL's default filter expects mipmaps; without this the texture would be incomplete
        // until MakeMipmaps is called.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        // Leaves this unit active. The constructor, Write and MakeMipmaps all bind to unit 0 and
        // so replace the texture bound there.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>
    /// The rectangle must lie inside the texture, with four bytes for each of its pixels.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
    }

    /// <summary>Blending between levels doubles the cost of a fetch on a software rasteriser.</summary>
    public void MakeMipmaps(bool blendLevels = false)
    {
        Bind();
        // The levels are computed from the contents of this moment, so a later Write needs another
        // call to reach them.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, blendLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
