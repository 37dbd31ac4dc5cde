namespace Cinderframe.Game.Progression;

/// <summary>The former price of one perk.</summary>
public sealed class OldUpgradeCost
{
    public required string UpgradeName { get; init; }
    public bool IsCrystalCost { get; init; }
    public required int UpgradePrice { get; init; }
}
