namespace Cinderframe.Game.Missions;

/// <summary>Keeps its node hidden until play begins.</summary>
public sealed class OnLoadingActivator : Component
{
    protected override void OnCreated()
    {
        EventBus.Listen(this, GameEvents.StartGameKey, () => Node.IsActive = true);
        Node.IsActive = false;
    }
}
