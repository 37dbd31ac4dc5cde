namespace Cinderframe.Game.Hud;

/// <summary>
/// A plate under a label that lies on the 3D picture, as large as its text, so that it reads over bright floors. It is the
/// label's elder sibling, so that it is drawn first.
/// </summary>
public sealed class TextBacking : Component
{
    /// <summary>In the units of a canvas, on each side of the text.</summary>
    public Vector2 Margin { get; init; } = new(16, 8);

    public required Label Text { get; init; }

    private Image Plate => field ??= Require<Image>();

    protected override void OnAfterFrame()
    {
        // Spaces take no room, so a blank text has none.
        var area = Text.Layout.Area;
        Plate.Alpha = area.IsEmpty ? 0 : Text.Alpha;
        Plate.Size = area.Size + Margin * 2;
        Node.LocalPosition = Text.Node.LocalPosition + new Vector3(area.Center, 0);
    }
}
