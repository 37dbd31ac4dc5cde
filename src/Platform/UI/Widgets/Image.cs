namespace Cinderframe.Platform.UI;

/// <summary>Shows a sprite. Given no size it takes the sprite's; given no sprite it is a flat rectangle.</summary>
public sealed class Image : Widget
{
    private SpriteSource? source;

    /// <summary>The name of the sprite; empty shows nothing.</summary>
    public string Sprite
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            source = null;
            if (value.Length > 0 && Source is null)
                Log.Error($"There is no sprite \"{value}\".");
        }
    } = "Solid";

    public SpriteSource? Source => source ??= World.Sprites.Find(Sprite);

    public override Vector2 Size
    {
        get => field == Vector2.Zero ? Source?.Size ?? Vector2.Zero : field;
        set;
    }

    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Fills from the other end, or the other way round.</summary>
    public bool InvertsFill { get; set; }

    /// <summary>Fits the sprite inside the rectangle, and does not stretch it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Repeats the sprite at its own size.</summary>
    public bool IsTiled { get; init; }

    /// <summary>Adds its light to what lies behind it.</summary>
    public bool IsAdditive { get; init; }
}
