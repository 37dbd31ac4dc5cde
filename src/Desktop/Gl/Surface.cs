using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Something to draw on: the window (framebuffer 0) or a render target, with its size in pixels.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
