namespace Cinderframe.Game.Missions;

/// <summary>Marks the point that the player must reach to begin a generated room's goal.</summary>
public sealed class StartPointTag : Component;
