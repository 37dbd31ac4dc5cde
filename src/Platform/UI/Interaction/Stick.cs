namespace Cinderframe.Platform.UI;

/// <summary>A knob that is dragged within a ring and writes two virtual axes.</summary>
public class Stick : PointerTarget
{
    private const int LowestQuality = 1;

    public Node? Knob { get; init; }

    /// <summary>An ornament that the lowest graphics level does without.</summary>
    public Node? Glow { get; init; }

    /// <summary>How far the knob travels from the centre.</summary>
    public float Radius { get; init; } = 80;

    public string HorizontalAxis { get; set; } = "Horizontal";
    public string VerticalAxis { get; set; } = "Vertical";

    /// <summary>The tilt, y up, at most 1 long.</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Dresses the stick for a graphics level and centres its knob.</summary>
    public void Init(int quality)
    {
        Glow?.IsActive = quality > LowestQuality;
        Release();
    }

    /// <summary>Holds the knob at a tilt, as a finger would.</summary>
    public void Push(Vector2 tilt)
    {
        IsHeld = true;
        SetValue(tilt.LengthSquared() > 1 ? Vector2.Normalize(tilt) : tilt);
        OnDragged();
    }

    /// <summary>Lets go, as if the finger had been lifted.</summary>
    public void Release()
    {
        IsHeld = false;
        SetValue(Vector2.Zero);
        OnReleased();
    }

    protected internal override void OnPress(Vector2 point) => PushTowards(point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => PushTowards(point);

    protected internal override void OnLift() => Release();

    // The axes outlive the scene, so a stick must not leave them tilted.
    protected override void OnDisabled()
    {
        if (IsHeld)
            Release();
    }

    /// <summary>Called on the press and on every drag, after the axes are written.</summary>
    protected virtual void OnDragged()
    {
    }

    protected virtual void OnReleased()
    {
    }

    private void PushTowards(Vector2 point)
    {
        if (Widget.ToLocal(point) is { } local)
            Push((local - Widget.Bounds.Center) / Radius);
    }

    private void SetValue(Vector2 tilt)
    {
        Value = tilt;
        World.Input.SetAxis(HorizontalAxis, tilt.X);
        World.Input.SetAxis(VerticalAxis, tilt.Y);
        Knob?.LocalPosition = new Vector3(Widget.Bounds.Center + tilt * Radius, 0);
    }
}
