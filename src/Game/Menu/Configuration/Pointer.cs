/*
 * Draws a slot's hexagon and plays its caption in and out. SetSelect finishes the running
 * sequence, recolours the icon and border, and hands a new sequence to ShowAnimation or
 * HideAnimation, which a subclass can override to add tweens of its own. As a SelectorBehaviour a
 * pointer can also select among others, which PointerGroup uses for its mounts.
 */
namespace Cinderframe.Game.Menu;

/// <summary>A hexagon that stands for one slot of the robot, and unfolds its caption when chosen.</summary>
public class Pointer : SelectorBehaviour, ISelectable
{
    private const float CaptionSeconds = 0.2f;
    private const float TextSeconds = 0.3f;
    private const float CaptionX = 214;

    private Tween? sequence;

    public required PartTypes partType { get; init; }

    /// <summary>Which mount or module slot it stands for.</summary>
    public int Index { get; set; }

    public required Image border { get; init; }
    public required Image icon { get; init; }
    public required Widget textBg { get; init; }
    public required Label text { get; init; }
    public required SelectionMarks marks { get; init; }

    public virtual void SetSelect(bool select)
    {
        // Jumps the last animation to its end, so that the old and new sequences don't drive the
        // same widgets together.
        sequence?.Complete();
        icon.Color = MenuColors.Of(select);
        border.Sprite = MenuColors.SpriteOf("hexagon", select);
        marks.Show(select);

        var animation = Tween.Sequence(this);
        sequence = animation;
        if (select)
            ShowAnimation(animation);
        else
            HideAnimation(animation);
    }

    public void Hide() => Node.IsActive = false;

    protected virtual void ShowAnimation(TweenSequence animation)
    {
        // Each run starts from a folded caption: the background slides from 0 to 214 in 0.2
        // seconds, and the text follows from 0.2 to 0.5.
        textBg.Alpha = text.Alpha = 0;
        textBg.Node.LocalPosition = new Vector3(0, -1, 0);
        animation
            .Insert(0, textBg.TweenAlpha(1, CaptionSeconds))
            .Insert(0, textBg.Node.TweenLocalX(CaptionX, CaptionSeconds))
            .Insert(CaptionSeconds, text.TweenAlpha(1, TextSeconds));
    }

    protected virtual void HideAnimation(TweenSequence animation) => animation.Insert(0, textBg.TweenAlpha(0, CaptionSeconds));
}
