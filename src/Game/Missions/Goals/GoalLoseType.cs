namespace Cinderframe.Game.Missions;

/// <summary>Why a mission was lost.</summary>
public enum GoalLoseType
{
    Time = 0,
    TargetDie = 1,
    PlayerDie = 2,
    None = 3,
}
