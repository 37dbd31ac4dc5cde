namespace Cinderframe.Game.Missions;

/// <summary>Marks a point of a generated room at which enemies appear.</summary>
public sealed class SpawnerTag : Component
{
    public required Node spawnPoint { get; init; }
}
