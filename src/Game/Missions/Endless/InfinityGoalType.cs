namespace Cinderframe.Game.Missions;

/// <summary>The kinds of goal that the endless level knows.</summary>
public enum InfinityGoalType
{
    None = 0,
    WaveClear = 1,
    DefendTarget = 2,
    StayZone = 3,
    AliveAtTime = 4,
}
