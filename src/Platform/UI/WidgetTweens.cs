/*
 * Animates one shown value of a widget: each method gives Tween.Value the widget's node, a getter,
 * a setter, the target and the seconds, and returns the tween it makes.
 */
namespace Cinderframe.Platform.UI;

/// <summary>Tweens of what widgets show.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        Tween.Value(widget.Node, () => widget.Alpha, value => widget.Alpha = value, to, seconds);

    public static Tween TweenColor(this Widget widget, Color to, float seconds) =>
        Tween.Value(widget.Node, () => widget.Color, value => widget.Color = value, to, seconds);

    /// <summary>
    /// The setter of Width keeps the current height, so tweens of both can run together without
    /// undoing each other.
    /// </summary>
    public static Tween TweenWidth(this Widget widget, float to, float seconds) =>
        Tween.Value(widget.Node, () => widget.Width, value => widget.Width = value, to, seconds);

    public static Tween TweenHeight(this Widget widget, float to, float seconds) =>
        Tween.Value(widget.Node, () => widget.Height, value => widget.Height = value, to, seconds);

    /// <summary>
    /// Fill clamps what it is given to 0 to 1, so values past 1 show as full.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(image.Node, () => image.Fill, value => image.Fill = value, to, seconds);

    public static Tween TweenFontSize(this Label label, float to, float seconds) =>
        Tween.Value(label.Node, () => label.FontSize, value => label.FontSize = value, to, seconds);
}
