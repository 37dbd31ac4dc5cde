using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>What is known of the OpenGL implementation.</summary>
public static class Driver
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    public static bool IsSoftware(GL gl) => SoftwareNames.Any(gl.GetStringS(StringName.Renderer).Contains);
}
