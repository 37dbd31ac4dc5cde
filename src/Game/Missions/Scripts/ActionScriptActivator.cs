namespace Cinderframe.Game.Missions;

/// <summary>Starts a step when a player who has not yet won a mission walks in.</summary>
public sealed class ActionScriptActivator : Component
{
    public ActionScript? actionScript { get; init; }
    public Node? MenuButton { get; init; }

    public void Hide() => Node.IsActive = false;

    protected override void OnCreated() => Require<Trigger>().Entered += OnEntered;

    protected override void OnFirstFrame()
    {
        if (PlayerDataHolder.CompletedMissions > 0)
            Hide();
        else
            MenuButton?.IsActive = false;
    }

    private void OnEntered(Collider collider)
    {
        if (!Node.IsActive || collider.Node.GetInParents<Controller>() is not PlayerController)
            return;
        actionScript?.StartAction();
        Hide();
    }
}
