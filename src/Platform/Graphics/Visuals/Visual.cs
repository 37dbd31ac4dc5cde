namespace Cinderframe.Platform.Graphics;

/// <summary>Something that is drawn at its node for as long as it is enabled.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies every colour, opacity included.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far the visual flares up, as when it is hit.</summary>
    public float Glow { get; set; }

    /// <summary>Among things that are seen through, a higher order is drawn later.</summary>
    public int Order { get; set; }

    /// <summary>In world space.</summary>
    public abstract Extent Bounds { get; }

    /// <summary>Whether the main camera sees it now. The answer is the same when nothing draws.</summary>
    public bool IsOnScreen => IsRunning && World.View.Main is { } camera && camera.Frustum.Touches(Bounds);

    /// <summary>Counts up as visuals are enabled; of two with one order, the later is drawn later.</summary>
    public long Arrival { get; internal set; }

    /// <summary>Its place in the view's list, or -1.</summary>
    internal int Slot { get; set; } = -1;

    protected override void OnEnabled() => World.View.Add(this);

    protected override void OnDisabled() => World.View.Remove(this);
}
