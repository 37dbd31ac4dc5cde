namespace Cinderframe.Desktop;

/// <summary>
/// Where the time of a frame went on the calling thread, in milliseconds. A software rasteriser fills in the picture on other
/// threads, so the time spent waiting for it shows up in whichever part first has to wait: usually the swap.
/// </summary>
/// <param name="Steps">Events, the steps, and what follows them: devices and sound.</param>
/// <param name="Scene">Readying the picture on the CPU, and handing the 3D scene and its insets to the GPU.</param>
/// <param name="Widgets">Handing the widgets to the GPU.</param>
/// <param name="Present">The swap of the picture before, which waits for what the rasteriser has still to fill in.</param>
public readonly record struct FrameSplit(double Steps, double Scene, double Widgets, double Present);
