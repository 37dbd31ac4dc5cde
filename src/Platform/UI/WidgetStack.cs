using System.Runtime.InteropServices;

namespace Cinderframe.Platform.UI;

/// <summary>All the canvases of a world: how they map to the window, and their widgets from back to front.</summary>
public sealed class WidgetStack
{
    public const float ReferenceHeight = 1080;

    /// <summary>A window narrower than 4:3 shows more height, so that no screen is cut off at the sides.</summary>
    public const float LeastWidth = 1440;

    private readonly List<Canvas> canvases = [];
    private readonly List<PlacedWidget> placed = [];

    /// <summary>An estimate, until a program that has fonts puts the real thing here.</summary>
    public ITextShaper Shaper { get; set; } = new EstimatingShaper();

    public float PixelsPerUnit => MathF.Min(Pixels.Y / ReferenceHeight, Pixels.X / LeastWidth);

    /// <summary>The size of the window in the units of a canvas.</summary>
    public Vector2 Size => Pixels / PixelsPerUnit;

    private static Vector2 Pixels => World.Current.View.ScreenSize;

    public Vector2 ToPixels(Vector2 point) => point * PixelsPerUnit + Pixels / 2;

    public Vector2 FromPixels(Vector2 pixel) => (pixel - Pixels / 2) / PixelsPerUnit;

    /// <summary>The widgets that show now, in drawing order. The span lasts until the next call.</summary>
    public ReadOnlySpan<PlacedWidget> Collect()
    {
        placed.Clear();
        foreach (var canvas in canvases)
            Visit(canvas.Node, new PlacedWidget(canvas, Alpha: 1, Brightness: 1, canvas.Bounds));
        return CollectionsMarshal.AsSpan(placed);
    }

    internal void Add(Canvas canvas)
    {
        var place = canvases.Count;
        while (place > 0 && canvases[place - 1].Depth > canvas.Depth)
            place--;
        canvases.Insert(place, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private void Visit(Node node, PlacedWidget inherited)
    {
        if (node.Get<Widget>() is { } widget)
        {
            var brightness = MathF.Max(inherited.Brightness, node.Get<Button>()?.Brightness ?? 1);
            inherited = new PlacedWidget(widget, inherited.Alpha * widget.Alpha, brightness, inherited.Clip);
            if (inherited.Alpha <= 0)
                return;
            if (widget.Enabled)
                placed.Add(inherited);
            if (widget is Panel { Clips: true })
                inherited = inherited with { Clip = inherited.Clip.Intersect(widget.Bounds.Transformed(node.WorldMatrix)) };
        }

        // One pass for each depth in use needs no sorted copy of the children, and nearly always there is one depth.
        for (var depth = int.MinValue; depth != int.MaxValue;)
            depth = VisitChildren(node, depth, inherited);
    }

    /// <summary>Visits the children of one depth, and returns the next depth in use.</summary>
    private int VisitChildren(Node node, int depth, PlacedWidget inherited)
    {
        var next = int.MaxValue;
        foreach (var child in node.Children)
        {
            if (!child.IsActive)
                continue;

            var widget = child.Get<Widget>();
            if (widget is Canvas)
                continue;

            var childDepth = widget?.Depth ?? 0;
            if (childDepth == depth)
                Visit(child, inherited);
            else if (childDepth > depth)
                next = Math.Min(next, childDepth);
        }

        return next;
    }
}
