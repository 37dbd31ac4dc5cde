namespace Cinderframe.Game.Missions;

/// <summary>Switches this scene's sticks on, unless a scene loaded beside it has sticks of its own.</summary>
public sealed class InputEventsActivator : Component
{
    public required JoystickLocker eventDispatcher { get; init; }

    protected override void OnFirstFrame()
    {
        if (World.Scenes.FindAll<JoystickLocker>().Count == 1)
            eventDispatcher.Enabled = true;
    }
}
