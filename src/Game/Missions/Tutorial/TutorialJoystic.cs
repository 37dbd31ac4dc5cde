/*
 * Switches the knob and its background together, hidden from the first frame until Adjust is
 * called. Without a knob the background is left untouched too.
 */
namespace Cinderframe.Game.Missions;

/// <summary>The picture of a stick in the overlay about moving.</summary>
public sealed class TutorialJoystic : Component
{
    public Node? tutorialKnob { get; init; }
    public Node? tutorialBg { get; init; }

    public void Hide() => SetShown(false);

    public void Adjust() => SetShown(true);

    protected override void OnFirstFrame() => Hide();

    private void SetShown(bool isShown)
    {
        if (tutorialKnob is null)
            return;
        tutorialKnob.IsActive = isShown;
        tutorialBg?.IsActive = isShown;
    }
}
