/*
 * Animates the pair of marks around an item as it is selected or deselected. Show moves and fades
 * both marks in one sequence, whose handle is kept so that the next call can finish it first.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Two marks that spread from opposite corners of a selected item.</summary>
public sealed class SelectionMarks : Component
{
    private const float Seconds = 0.5f;

    private Tween? sequence;

    public required Widget topSelection { get; init; }
    public required Widget bottomSelection { get; init; }

    // Of the top mark; the bottom one mirrors it.
    public required Vector2 RestingAt { get; init; }
    public required Vector2 SelectedAt { get; init; }

    public void Show(bool isSelected)
    {
        // Jumps the running animation to its end, so two sequences never pull at the same marks.
        sequence?.Complete();
        if (isSelected)
            Rest();

        // The bottom mark gets the negated place: (40, 20) above becomes (-40, -20) below.
        var place = new Vector3(isSelected ? SelectedAt : RestingAt, 0);
        var alpha = isSelected ? 1 : 0;
        sequence = Tween.Sequence(this)
            .Append(topSelection.Node.TweenLocalPosition(place, Seconds))
            .Join(topSelection.TweenAlpha(alpha, Seconds))
            .Join(bottomSelection.Node.TweenLocalPosition(-place, Seconds))
            .Join(bottomSelection.TweenAlpha(alpha, Seconds));
    }

    private void Rest()
    {
        topSelection.Node.LocalPosition = new Vector3(RestingAt, 0);
        bottomSelection.Node.LocalPosition = new Vector3(-RestingAt, 0);
        topSelection.Alpha = bottomSelection.Alpha = 0;
    }
}
