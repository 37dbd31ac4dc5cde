/*
 * Copies the HUD's current readings before the overlay appears; TutorialStep does the pausing and
 * closing.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Explains health and shield.</summary>
public sealed class Tutorial_4_ActionScript : TutorialStep
{
    public required TutorialHp tutorialHp { get; init; }

    protected override void Open()
    {
        tutorialHp.SetUp();
        tutorial.ShowHpTutorial();
    }
}
