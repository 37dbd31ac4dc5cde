namespace Cinderframe.Game.Missions;

/// <summary>Stops the game under one overlay of the tutorial until it is closed. Veterans pass straight through.</summary>
public abstract class TutorialStep : ActionScript
{
    public required GameSceneTutorial tutorial { get; init; }
    public bool isActive { get; private set; }

    public override void StartAction()
    {
        if (PlayerDataHolder.CompletedMissions > 0)
        {
            Complete();
            return;
        }

        // The steps share one button. Listening only from now on, this step misses the press that closed the one before it.
        if (!isActive)
            tutorial.button.Clicked += OnCloseClick;
        isActive = true;
        Clock.Scale = 0;
        Open();
    }

    public void OnCloseClick()
    {
        if (!isActive)
            return;
        tutorial.button.Clicked -= OnCloseClick;
        Clock.Scale = 1;
        tutorial.HideAll();
        isActive = false;
        OnClosed();
        Complete();
    }

    protected abstract void Open();

    protected virtual void OnClosed()
    {
    }

    protected static void AllowFireStick(bool isAllowed)
    {
        if (JoystickLocker.Link is not { } sticks)
            return;
        sticks.CanWorkWithAttackJoystic = isAllowed;
        sticks.ActivateShootJouystic(isAllowed);
    }
}
