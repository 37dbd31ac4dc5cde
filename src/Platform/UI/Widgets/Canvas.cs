namespace Cinderframe.Platform.UI;

/// <summary>The root of a tree of widgets, as large as the window. Canvases are stacked by their depth.</summary>
public sealed class Canvas : Widget
{
    public override Vector2 Size => World.Widgets.Size;

    protected override void OnEnabled()
    {
        World.Widgets.Add(this);
        World.Get<WidgetInput>();
    }

    protected override void OnDisabled() => World.Widgets.Remove(this);
}
