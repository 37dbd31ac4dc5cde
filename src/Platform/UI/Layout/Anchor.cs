namespace Cinderframe.Platform.UI;

/// <summary>Measures its node's position from a point of the nearest widget above it, and can stretch to that widget.</summary>
public sealed class Anchor : Component
{
    private Vector2 origin;

    public Alignment To { get; init; } = Alignment.Center;
    public Stretch Stretch { get; init; }

    /// <summary>Left free on either side of a stretched widget.</summary>
    public Vector2 Margin { get; init; }

    /// <summary>Follows the widget above at once, where the end of the frame would be too late.</summary>
    public void Apply()
    {
        if (Node.Parent?.GetInParents<Widget>() is not { } frame)
            return;

        // Shifting by the change leaves the node free to be moved and tweened.
        var point = frame.Bounds.At(To.Shares());
        if (point != origin)
            Node.LocalPosition += new Vector3(point - origin, 0);
        origin = point;

        if (Stretch == Stretch.None)
            return;

        var widget = Require<Widget>();
        var room = frame.Size - 2 * Margin;
        widget.Size = new Vector2(
            Stretch == Stretch.Height ? widget.Width : room.X,
            Stretch == Stretch.Width ? widget.Height : room.Y);
    }

    protected override void OnEnabled() => Apply();

    protected override void OnAfterFrame() => Apply();
}
