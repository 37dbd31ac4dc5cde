namespace Cinderframe.Game.Hud;

/// <summary>
/// A plate under a label that lies on the 3D picture, as large as its text, so that it reads over bright floors. It is the
/// label's elder sibling, so that it is drawn first.
/// </summary>
public sealed class TextBacking : Component
{
    /// <summary>In the units of a canvas, on each side of the text.</summary>
    public Vector2 Margin { get; init; } = new(16, 8);

    public required Label text { get; init; }

    private Image Plate => field ??= Require<Image>();

    protected override void OnAfterFrame()
    {
        var area = text.Layout.Area;
        var isBlank = area.IsEmpty || text.Layout.Plain.IsWhiteSpace();
        Plate.Alpha = isBlank ? 0 : text.Alpha;
        Plate.Size = area.Size + Margin * 2;
        Node.LocalPosition = text.Node.LocalPosition + new Vector3(area.Center, 0);
    }
}
