namespace Cinderframe.Game.Progression;

/// <summary>The mission table: which scene plays which mission, what kills are worth and how performance is paid.</summary>
public sealed class MissionSceneNameRelation : AssetSingleton<MissionSceneNameRelation>
{
    public const int NoMission = -1;

    public required List<MissionInfo> Missions { get; init; }
    public required float EnemiesMultCost { get; init; }
    public required Dictionary<EnemyType, float> EnemiesCost { get; init; }

    // Each range is of a bonus share that is added to the mission's gold.
    public required float MinDamageTakenMultiplier { get; init; }
    public required float MaxDamageTakenMultiplier { get; init; }
    public required float MinAccuracyMultiplier { get; init; }
    public required float MaxAccuracyMultiplier { get; init; }
    public required float MinTimeMultiplier { get; init; }
    public required float MaxTimeMultiplier { get; init; }

    /// <summary>The mission of the active scene; <see cref="NoMission"/> in the menu and in the endless level.</summary>
    public static int MissionIndex => Instance.GetMissionIndex();

    public int CampaignLength => Missions.Count(mission => mission.MissionIndex >= 1);

    public static float GetDamageRewardModifier(float relativeDamage) =>
        float.Lerp(Instance.MaxDamageTakenMultiplier, Instance.MinDamageTakenMultiplier, relativeDamage);

    public static float GetAccuracyRewardModifier(float accuracy) =>
        (Instance.MaxAccuracyMultiplier - Instance.MinAccuracyMultiplier) * accuracy;

    public static float GetTimeRewardModifier(float relativeTime) =>
        float.Lerp(Instance.MaxTimeMultiplier, Instance.MinTimeMultiplier, relativeTime);

    /// <summary>The scenes of the first missions, or of all when the count is -1, for tools that pick what to ship.</summary>
    public static List<string> GetMissionsNamesForBuild(int maxCount) =>
        [.. Instance.Missions.Take(maxCount < 0 ? int.MaxValue : maxCount).Select(mission => mission.MissionSceneName)];

    public string GetMissionName(int missionIndex) =>
        GetMissionInfo(missionIndex)?.MissionSceneName ?? throw new KeyNotFoundException($"No such mission: {missionIndex}");

    public int GetMissionIndex() => GetMissionInfo()?.MissionIndex ?? NoMission;

    public int GetMissionIndex(string missionSceneName) => GetMissionInfo(missionSceneName)?.MissionIndex ?? NoMission;

    public MissionInfo? GetMissionInfo() => GetMissionInfo(World.Current.Scenes.Active.Name);

    public MissionInfo? GetMissionInfo(int missionIndex) => Missions.Find(mission => mission.MissionIndex == missionIndex);

    public MissionInfo? GetMissionInfo(string missionSceneName)
    {
        // Asked at every enemy's hit, so it must not allocate.
        foreach (var mission in Missions)
        {
            if (mission.MissionSceneName == missionSceneName)
                return mission;
        }

        return null;
    }

    public float GetEnemyCost(EnemyType enemyType) =>
        EnemiesMultCost * EnemiesCost[enemyType] * Unlocker.Instance.BaseGoldPerMission;
}
