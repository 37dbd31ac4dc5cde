/*
 * Supplies only the overlay; TutorialStep pauses, closes and completes the step.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Teaches shooting.</summary>
public sealed class Tutorial_3_ActionScript : TutorialStep
{
    protected override void Open() => tutorial.ShowShootTutorial();
}
