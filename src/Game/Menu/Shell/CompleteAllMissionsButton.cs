namespace Cinderframe.Game.Menu;

/// <summary>Lets a developer with a fresh profile skip the campaign.</summary>
public sealed class CompleteAllMissionsButton : Component
{
#if DEBUG
    public const bool IsDevelopmentBuild = true;
#else
    public const bool IsDevelopmentBuild = false;
#endif

    public void CompleteAllMissions()
    {
        var last = MissionSceneNameRelation.Instance.Missions.Max(mission => mission.MissionIndex);
        PlayerDataHolder.Instance.CompleteMissions(last);
        Node.IsActive = false;
    }

    protected override void OnFirstFrame() => Node.IsActive = PlayerDataHolder.CompletedMissions == 0 && IsDevelopmentBuild;
}
