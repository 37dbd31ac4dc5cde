/*
 * Slides the main menu's buttons in and out, with the gold offer shown and hidden alongside. Show
 * and Hide both go through Slide, which replaces the running sequence and blocks clicks until the
 * new one ends.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The main menu: two columns of buttons that slide in from the sides, one row after another.</summary>
public sealed class MenuPanel : Component, IPanel
{
    private const float ShownX = 500;
    private const float HiddenX = 900;
    private const float SlideSeconds = 0.6f;
    private const float SecondsBetweenRows = 0.1f;

    private Tween? sequence;

    public required Node hideableWidget { get; init; }
    public required Widget[] leftButtons { get; init; }

    /// <summary>The first of them moves with the second button on the left.</summary>
    public required Widget[] rightButtons { get; init; }

    /// <summary>Fades with the buttons.</summary>
    public required Widget backdrop { get; init; }

    public required Node blockCollider { get; init; }
    public required GoldVideoOffer goldOffer { get; init; }

    /// <summary>
    /// Stays true while the buttons slide out, because Hide switches the node off only at the end.
    /// </summary>
    public bool IsShown => hideableWidget.IsActive;

    public void Show()
    {
        hideableWidget.IsActive = true;
        goldOffer.Show();
        Slide(ShownX, alpha: 1);
    }

    public void Hide()
    {
        goldOffer.Hide();
        Slide(HiddenX, alpha: 0).Then(() => hideableWidget.IsActive = false);
    }

    public void ShowRewardedAd() => goldOffer.ShowRewardedAd();

    private Tween Slide(float x, float alpha)
    {
        // Killing the old sequence also drops its follow-up, so an interrupted Hide can't switch
        // off a menu that has just been shown again.
        sequence?.Kill();
        blockCollider.IsActive = true;
        var rows = Tween.Sequence(this).Insert(0, backdrop.TweenAlpha(alpha, SlideSeconds / 2));
        for (var row = 0; row < leftButtons.Length; row++)
        {
            Move(leftButtons[row], -x, row);
            // Row 1 pairs left button 1 with right button 0. The loop counts left buttons, so the
            // right column must be at least one shorter for all of it to move.
            if (row >= 1 && row <= rightButtons.Length)
                Move(rightButtons[row - 1], x, row);
        }

        return sequence = rows.Then(() => blockCollider.IsActive = false);

        // Rows start 0.1 seconds apart: row 3 starts at 0.3 and ends at 0.9.
        void Move(Widget button, float to, int row) => rows
            .Insert(SecondsBetweenRows * row, button.Node.TweenLocalX(to, SlideSeconds))
            .Insert(SecondsBetweenRows * row, button.TweenAlpha(alpha, SlideSeconds).Eased(Ease.Linear));
    }
}
