namespace Cinderframe.Game.Missions;

/// <summary>One enemy of a wave.</summary>
public sealed class UnitItem
{
    public EnemyType unitType { get; init; } = EnemyType.ACS_Gatling;

    /// <summary>An index into the spawner's points, or <see cref="EnemiesSpawner.AnyPoint"/>.</summary>
    public int positionIndex { get; init; }

    /// <summary>Seconds after the unit before it.</summary>
    public float delayTime { get; init; }
}
