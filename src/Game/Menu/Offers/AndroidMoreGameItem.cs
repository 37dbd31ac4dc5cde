namespace Cinderframe.Game.Menu;

/// <summary>Another game of ours, and what installing it pays.</summary>
public sealed class AndroidMoreGameItem
{
    /// <summary>The program by which the game is known to be installed.</summary>
    public required string PackageName { get; init; }

    public required string StoreAddress { get; init; }
    public List<RewardItem> RewardList { get; init; } = [];
}
