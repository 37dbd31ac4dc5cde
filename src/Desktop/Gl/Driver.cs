using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>What is known of the OpenGL implementation.</summary>
public static class Driver
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    public static bool IsSoftware(GL gl) => SoftwareNames.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>
    /// Mesa's rasteriser frees megabytes after every picture. If glibc hands them back to the system each time, faulting them in
    /// again costs as much as all the drawing.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 48 << 20);
        setOption(MapThreshold, 2 << 20);
    }
}
