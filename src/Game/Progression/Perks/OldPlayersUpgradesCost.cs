namespace Cinderframe.Game.Progression;

/// <summary>What perks cost in the first version of the game, for the one-off refund.</summary>
public sealed class OldPlayersUpgradesCost : AssetSingleton<OldPlayersUpgradesCost>
{
    public required List<OldUpgradeCost> costs { get; init; }

    public OldUpgradeCost? GetUpgradeCost(string upgradeName) => costs.Find(cost => cost.UpgradeName == upgradeName);
}
