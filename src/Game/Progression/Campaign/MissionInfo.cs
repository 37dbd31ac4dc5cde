namespace Cinderframe.Game.Progression;

/// <summary>One row of the mission table.</summary>
public sealed class MissionInfo
{
    /// <summary>Counted from 1; the endless level has <see cref="MissionSceneNameRelation.NoMission"/>.</summary>
    public required int MissionIndex { get; init; }

    public required string MissionSceneName { get; init; }

    /// <summary>The par time, in seconds.</summary>
    public required float EstimatedMissionTime { get; init; }

    public Vector3 MainCameraOffset { get; init; } = new(-10, 28, 0);
    public float MiniMapCameraSize { get; init; } = 30;

    public static implicit operator string(MissionInfo mission) => mission.MissionSceneName;

    public override string ToString() => MissionSceneName;
}
