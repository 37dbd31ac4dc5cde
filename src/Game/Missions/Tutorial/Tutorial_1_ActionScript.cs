namespace Cinderframe.Game.Missions;

/// <summary>Teaches moving, and takes the fire stick away until the weapon is switched on.</summary>
public sealed class Tutorial_1_ActionScript : TutorialStep
{
    protected override void Open()
    {
        tutorial.ShowMoveTutorial();
        AllowFireStick(false);
    }
}
