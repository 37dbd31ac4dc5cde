namespace Cinderframe.Game.Missions;

/// <summary>An entry of the tracker's list.</summary>
public readonly record struct Goal(GoalBehaviour goalRef)
{
    public GoalType GoalType => goalRef.GoalType;
}
