namespace Cinderframe.Game.Missions;

/// <summary>Keeps a new player from leaving for a menu that they have not earned yet.</summary>
public sealed class HideMenuButtonForMission : Component
{
    public Node? GoMenuButton { get; init; }

    protected override void OnFirstFrame()
    {
        if (PlayerDataHolder.CompletedMissions == 0)
            GoMenuButton?.IsActive = false;
    }
}
