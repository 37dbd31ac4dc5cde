namespace Cinderframe.Platform.Graphics;

/// <summary>A flat sprite in the world: a bar, a marker, a decal.</summary>
public sealed class SpriteVisual : FlatVisual
{
    /// <summary>A sprite's name. Without one, and without a shape, nothing is drawn.</summary>
    public string? Sprite
    {
        get;
        set
        {
            field = value;
            if (value is not null && World.Sprites.Find(value) is null)
                Log.Error($"There is no sprite \"{value}\".");
        }
    }

    /// <summary>One of the built-in shapes, used when there is no sprite.</summary>
    public ParticleShape? Shape { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;
    public float Fill { get; set; } = 1;
    public FillStyle FillStyle { get; set; }

    /// <summary>The part of the sprite that is shown: left, top, width and height as shares of the whole.</summary>
    public Vector4 Region { get; set; } = new(0, 0, 1, 1);

    public bool Additive { get; set; }

    public override Extent Bounds =>
        Extent.Around(Node.Position, MathF.Max(Size.X, Size.Y) * MathF.Max(Node.Scale.X, Node.Scale.Y));
}
