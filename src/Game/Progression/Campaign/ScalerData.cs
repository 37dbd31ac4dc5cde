/*
 * Looks up the health and damage factors for the active scene, by mission in the campaign and by
 * progress plus a shared growth term elsewhere.
 */
namespace Cinderframe.Game.Progression;

/// <summary>How much tougher and deadlier enemies are in each mission, and goal by goal in the endless level.</summary>
public sealed class ScalerData : AssetSingleton<ScalerData>
{
    public const float modificatorPerLevel = 0.1f;

    private float endlessGrowth;

    public required float[] HPScale { get; init; }
    public required float[] DMGScale { get; init; }

    public static float infinityScaler
    {
        get => Instance.endlessGrowth;
        set => Instance.endlessGrowth = value;
    }

    public static float Hp_Scale => ForActiveScene(Instance.HPScale);
    public static float DMG_Scale => ForActiveScene(Instance.DMGScale);

    private static float ForActiveScene(float[] scales)
    {
        var mission = MissionSceneNameRelation.MissionIndex;
        // Outside the campaign the completed count picks the entry, held to the last one: 5
        // missions done and a growth of 0.2 give scales[5] * 1.2.
        if (mission == MissionSceneNameRelation.NoMission)
            return scales[Math.Clamp(PlayerDataHolder.CompletedMissions, 0, scales.Length - 1)] * (1 + infinityScaler);
        // Missions count from 1 and the array from 0, so mission 3 reads scales[2].
        if (mission >= 1 && mission <= scales.Length)
            return scales[mission - 1];

        Log.Warning("No scalerData");
        return 1;
    }
}
