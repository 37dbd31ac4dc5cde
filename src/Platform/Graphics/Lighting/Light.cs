namespace Cinderframe.Platform.Graphics;

/// <summary>A pool of light on the floor and on what stands there: live, a short flash, or baked with shadows.</summary>
public sealed class Light : Visual
{
    private float enabledAt;

    public Color Color { get; set; } = Color.White;
    public float Range { get; set; } = 8;
    public float Intensity { get; set; } = 1;

    /// <summary>Above 0, the light is a flash that dies away in this time whenever it is enabled.</summary>
    public float Seconds { get; set; }

    /// <summary>The share of the brightness that wavers, as a fire's does.</summary>
    public float Flicker { get; set; }

    /// <summary>A baked light costs nothing in play, but can neither move nor change.</summary>
    public bool Baked { get; init; }

    public override Extent Bounds => Extent.Around(Node.Position, Range);

    public Lamp Lamp => new(Node.Position, Color, Range, Intensity);

    public float CurrentIntensity
    {
        get
        {
            const float FlickersPerSecond = 14;
            var left = Seconds > 0 ? Maths.Clamp01(1 - (Clock.Time - enabledAt) / Seconds) : 1;
            var waver = Flicker * ValueNoise.At(new Vector2(Clock.Time * FlickersPerSecond, Node.Position.X));
            return Intensity * Tint.A * left * left * (1 - waver);
        }
    }

    public void Flash() => enabledAt = Clock.Time;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Flash();
    }
}
