/*
 * Holds a texture together with the framebuffers needed to draw into it. Without samples there is
 * one framebuffer and drawing lands in the texture directly. With samples, drawing goes to a
 * second, multisampled framebuffer, and Resolve averages it into the texture. Only CopyTo and
 * ReadPixels do that, so until one of them has run after drawing, Texture does not show the new
 * picture.
 */
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>An off-screen picture to draw into. Its texture's first row is the bottom one.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint resolved;
    /// <summary>
    /// The same framebuffer as the resolved one unless multisampling is on; comparing the two tells
    /// which case holds.
    /// </summary>
    private readonly uint drawn;
    private readonly List<uint> storage = [];

    public RenderTarget(GL gl, int width, int height, bool hasDepth = false, int samples = 0)
    {
        this.gl = gl;
        Texture = new Texture(gl, width, height);
        drawn = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, Texture.Handle, 0);
        if (samples > 0)
        {
            drawn = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        // Attaches to the framebuffer bound last, which is the one drawn into. Zero samples gives
        // ordinary storage, and colour and depth must have equal counts for the framebuffer to be
        // complete.
        if (hasDepth)
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public Texture Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    public Surface Surface => new(drawn, Width, Height);

    /// <summary>Stretches the picture over another surface.</summary>
    public void CopyTo(Surface destination)
    {
        Resolve();
        Blit(resolved, destination);
    }

    /// <summary>The picture's RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        Resolve();
        var pixels = new byte[Width * Height * 4];
        // Needed even after a resolve, which leaves the multisampled framebuffer bound for
        // reading, and that one cannot be read by ReadPixels.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        storage.ForEach(gl.DeleteRenderbuffer);
        // Without samples both fields hold one name, to be deleted once.
        if (drawn != resolved)
            gl.DeleteFramebuffer(drawn);
        gl.DeleteFramebuffer(resolved);
        Texture.Dispose();
    }

    private void Resolve()
    {
        // A multisampled picture cannot be stretched while it is resolved, so this copy keeps the
        // size and any stretching follows as a second blit.
        if (drawn != resolved)
            Blit(drawn, new Surface(resolved, Width, Height));
    }

    private void Blit(uint source, Surface destination)
    {
        var sameSize = destination.Width == Width && destination.Height == Height;
        // Leaves the source bound for reading and the destination for drawing; whoever draws next
        // must bind its own surface.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, destination.Width, destination.Height, ClearBufferMask.ColorBufferBit,
            sameSize ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        storage.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
