namespace Cinderframe.Desktop;

/// <summary>
/// Where the time of a frame went, in milliseconds. A software rasteriser fills in the picture on other threads, so the time
/// spent waiting for it shows up in whichever part first has to wait: usually the swap.
/// </summary>
/// <param name="Steps">The steps, on a thread of their own while the picture is drawn.</param>
/// <param name="Record">Recording the next picture on that thread, after the steps.</param>
/// <param name="Send">Events, and sending the picture recorded in the frame before to the GPU.</param>
/// <param name="Scene">Handing the 3D scene and its insets to the GPU.</param>
/// <param name="Widgets">Handing the widgets to the GPU.</param>
/// <param name="Present">The swap of the picture before, which waits for what the rasteriser has still to fill in of it.</param>
/// <param name="Waited">Waiting for the steps and the recording once the picture was drawn, and then devices and sound.</param>
public readonly record struct FrameSplit(
    double Steps = 0, double Record = 0, double Send = 0, double Scene = 0, double Widgets = 0, double Present = 0, double Waited = 0);
