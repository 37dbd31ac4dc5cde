namespace Cinderframe.Game.Missions;

/// <summary>What a goal asks of the player.</summary>
public enum GoalType
{
    None = 0,
    MoveToPoint = 1,
    KillAll = 2,
    WaveClear = 3,
    CapturePoint = 4,
    DefendPoint = 5,
}
