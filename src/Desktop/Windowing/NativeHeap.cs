using System.Runtime.InteropServices;

namespace Cinderframe.Desktop;

/// <summary>Tunes glibc's allocator, which serves the graphics driver and the sprites. Elsewhere it does nothing.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Mesa's rasteriser frees megabytes after every picture. If they were handed back to the system each time, faulting them in
    /// again would cost as much as all the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(TrimThreshold, 48 << 20);
        setOption(MapThreshold, 1 << 20);

        // Every further arena would keep as much again. This holds only if it is said before the driver starts its threads.
        setOption(MostArenas, 1);
    }

    /// <summary>Hands all that is free back to the system.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var export)
            ? export
            : 0;
}
