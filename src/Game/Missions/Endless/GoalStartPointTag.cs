namespace Cinderframe.Game.Missions;

/// <summary>Marks where the player starts in a generated building.</summary>
public sealed class GoalStartPointTag : Component;
