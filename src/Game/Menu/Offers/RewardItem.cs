namespace Cinderframe.Game.Menu;

/// <summary>An amount of "gold" or of "crystals".</summary>
public readonly record struct RewardItem
{
    public required string Name { get; init; }
    public required int RewardValue { get; init; }
}
