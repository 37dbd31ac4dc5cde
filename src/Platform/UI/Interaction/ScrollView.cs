namespace Cinderframe.Platform.UI;

/// <summary>Moves its content behind the clipping panel of its node, by drag and by wheel.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 140;

    // A glide loses this many times its speed in a second, so it covers its starting speed divided by this.
    private const float Friction = 9;
    private const float RestingSpeed = 4;

    private float speed;
    private float dragged;
    private bool isHeld;

    public required Node Content { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>Left free after the last widget.</summary>
    public float Padding { get; init; } = 12;

    /// <summary>A child with its pivot at the top (at the left when horizontal), kept as the thumb of a scroll bar.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset { get; private set; }

    /// <summary>The greatest offset: how much of the content does not fit.</summary>
    public float Range => MathF.Max(0, Offset + Overhang(Content) + Padding);

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Direction => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Length => IsHorizontal ? Widget.Width : Widget.Height;

    public void ScrollToStart() => ScrollTo(0);

    public void ScrollTo(float offset)
    {
        speed = 0;
        Move(offset - Offset);
    }

    /// <summary>Scrolls just far enough to show the whole of a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var beyondEnd = Overhang(widget);
        var beforeStart = -beyondEnd + (IsHorizontal ? widget.Width : widget.Height) - Length;
        ScrollTo(Offset + (beyondEnd > 0 ? beyondEnd : -MathF.Max(0, beforeStart)));
    }

    internal void Turn(float notches) => speed -= notches * UnitsPerNotch * Friction;

    protected internal override void OnPress(Vector2 point)
    {
        isHeld = true;
        speed = 0;
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => dragged += Vector2.Dot(delta, Direction);

    protected internal override void OnLift() => isHeld = false;

    protected override void OnAfterFrame()
    {
        if (isHeld || dragged != 0)
        {
            speed = Maths.Lerp(speed, dragged / Clock.RealDelta, 0.5f);
            Move(dragged);
            dragged = 0;
        }
        else
        {
            Move(speed * Clock.RealDelta);
            speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * (1 - Friction * Clock.RealDelta);
        }
    }

    private void Move(float distance)
    {
        var range = Range;
        var offset = Math.Clamp(Offset + distance, 0, range);
        if (offset != Offset + distance)
            speed = 0;
        if (offset != Offset)
            Content.LocalPosition += new Vector3(Direction * (offset - Offset), 0);
        Offset = offset;

        if (Thumb is not null)
            PlaceThumb(Thumb, range);
    }

    private void PlaceThumb(Widget thumb, float range)
    {
        var share = Length / (Length + range);
        var position = thumb.Node.LocalPosition;
        thumb.Enabled = range > 0;
        thumb.Size = IsHorizontal ? new Vector2(Length * share, thumb.Height) : new Vector2(thumb.Width, Length * share);
        thumb.Node.LocalPosition = IsHorizontal
            ? position with { X = Widget.Bounds.Min.X + Offset * share }
            : position with { Y = Widget.Bounds.Max.Y - Offset * share };
    }

    /// <summary>How far the furthest widget at or below a node reaches past the end of the view.</summary>
    private float Overhang(Node node)
    {
        var widget = node.Get<Widget>();
        if (widget is { Alpha: <= 0 })
            return float.MinValue;

        var overhang = widget is null ? float.MinValue : Overhang(widget);
        foreach (var child in node.Children)
        {
            if (child.IsActive)
                overhang = MathF.Max(overhang, Overhang(child));
        }

        return overhang;
    }

    private float Overhang(Widget widget)
    {
        var box = widget.Bounds.Transformed(widget.Node.WorldMatrix);
        if (Widget.ToLocal(new Vector2(box.Max.X, box.Min.Y)) is not { } end)
            return float.MinValue;
        return IsHorizontal ? end.X - Widget.Bounds.Max.X : Widget.Bounds.Min.Y - end.Y;
    }
}
