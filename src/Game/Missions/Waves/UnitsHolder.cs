namespace Cinderframe.Game.Missions;

/// <summary>The template of each type of enemy.</summary>
public sealed class UnitsHolder : AssetSingleton<UnitsHolder>
{
    public Dictionary<EnemyType, Template> Units { get; init; } = [];

    public Template? GetUnit(EnemyType type) => Units.GetValueOrDefault(type);
}
