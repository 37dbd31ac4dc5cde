/*
 * Moves a tab between two fixed poses, Selected and Resting, in one sequence that slides the tab,
 * shifts and resizes its plate, resizes its icon and blends the colour of its three images. The
 * node's name serves as TabType, by which the shop picks a counter, so renaming the node changes
 * what the tab opens.
 */
namespace Cinderframe.Game.Menu;

/// <summary>A tab at the shop's edge, which slides out and lights up when it is chosen.</summary>
public sealed class ShopTab : Component, ISelectable
{
    private const float timeToAnimation = 0.5f;

    private static readonly Color darkColor = new(0.3f, 0.3f, 0.3f);
    private static readonly Pose Selected = new(Offset: 5, PlateX: -128, PlateWidth: 150, IconWidth: 98, Color.White);
    private static readonly Pose Resting = new(Offset: 104, PlateX: -160, PlateWidth: 100, IconWidth: 70, darkColor);

    private float? xPos;
    private Tween? sequence;

    public required Image border { get; init; }
    public required Image icon { get; init; }
    public required Image iconBg { get; init; }

    public string TabType => Node.Name;

    public Color widgetsColor
    {
        // The icon answers for all three images, since the setter gives them the same colour.
        get => icon.Color;
        set => iconBg.Color = icon.Color = border.Color = value;
    }

    public void SetSelect(bool select)
    {
        var pose = select ? Selected : Resting;
        // The first call records where the tab was laid out, and every pose is measured from
        // there. Measured from the current place, the offsets would add up with each click; from
        // 0, the tab goes to 5 or 104 however often it is chosen.
        xPos ??= Node.LocalPosition.X;
        sequence?.Kill();
        sequence = Tween.Sequence(this)
            .Append(Node.TweenLocalX(xPos.Value + pose.Offset, timeToAnimation))
            .Join(iconBg.Node.TweenLocalX(pose.PlateX, timeToAnimation))
            .Join(iconBg.TweenWidth(pose.PlateWidth, timeToAnimation))
            .Join(icon.TweenWidth(pose.IconWidth, timeToAnimation))
            .Join(Tween.Value(this, () => widgetsColor, color => widgetsColor = color, pose.Color, timeToAnimation));
    }

    private readonly record struct Pose(float Offset, float PlateX, float PlateWidth, float IconWidth, Color Color);
}
