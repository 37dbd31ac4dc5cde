namespace Cinderframe.Platform.UI;

/// <summary>A rectangle of the interface, placed by its node, one to a node. A plain widget draws nothing.</summary>
public class Widget : Component
{
    public virtual Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that lies on the node.</summary>
    public Alignment Pivot { get; set; } = Alignment.Center;

    /// <summary>Tints this widget alone, its opacity included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this widget and of all below it. At 0 none of them takes input.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Siblings are drawn from the least depth to the greatest, and in their order where it is the same.</summary>
    public int Depth { get; set; }

    /// <summary>Keeps the pointer from reaching what lies behind the rectangle.</summary>
    public bool Blocks { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(Size.X, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Bounds => new(-Size * Pivot.Shares(), Size * (Vector2.One - Pivot.Shares()));

    /// <summary>Takes the node's own space to the canvas.</summary>
    public Matrix3x2 Transform
    {
        get
        {
            var world = Node.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>The middle of the rectangle, in pixels of the window.</summary>
    public Vector2 ScreenCenter => World.Widgets.ToPixels(Vector2.Transform(Bounds.Center, Transform));

    /// <summary>Takes a point of the canvas into the node's own space; null while the node is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(point, inverse) : null;

    public bool Covers(Vector2 point) => ToLocal(point) is { } local && Bounds.Contains(local);
}
