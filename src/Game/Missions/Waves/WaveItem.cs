namespace Cinderframe.Game.Missions;

/// <summary>One wave of a spawner.</summary>
public sealed class WaveItem
{
    public List<UnitItem> units { get; init; } = [];

    /// <summary>Seconds after the last unit of the wave before it.</summary>
    public float TimeToStartWave { get; init; }

    public ActionScript? OnStartSpawnAction { get; init; }
}
