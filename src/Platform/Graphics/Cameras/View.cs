namespace Cinderframe.Platform.Graphics;

/// <summary>All that a renderer needs to know of a world: its cameras and whatever is there to be drawn.</summary>
public sealed class View
{
    private readonly List<Visual> visuals = [];
    private long arrivals;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The size of the 3D picture as a share of the window's. Widgets are always drawn at full size.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Whether anything draws this world. While nothing does, particles and trails only keep time.</summary>
    public bool IsWatched { get; set; }

    /// <summary>Whether a loading screen hides the scene, so that what is not ready need not be waited for.</summary>
    public bool IsCovered { get; set; }

    /// <summary>A picture that the window is to save after its next frame, at a multiple of its own size.</summary>
    public (string File, int Magnification)? WantedScreenshot { get; set; }

    /// <summary>The enabled cameras, oldest first.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The enabled visuals, in no particular order.</summary>
    public IReadOnlyList<Visual> Visuals => visuals;

    /// <summary>The newest enabled camera that draws to the screen.</summary>
    public Camera? Main => Cameras.FindLast(static camera => !camera.IsInset);

    /// <summary>For effects only, so that watching a run cannot change its course.</summary>
    public RandomSource Chance { get; } = new(1);

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visual.Arrival = arrivals++;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        visuals[visual.Slot] = last;
        last.Slot = visual.Slot;
        visuals.RemoveAt(visuals.Count - 1);
        visual.Slot = -1;
    }
}
