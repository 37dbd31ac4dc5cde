namespace Cinderframe.Game.Progression;

/// <summary>What perks cost. A room's gold prices rise through the price levels of its five missions.</summary>
public static class PerkPrices
{
    public const int MissionsPerRoom = 5;

    private const float Cost_Multiplier = 0.33f;
    private const int CrystalsPerRoom = 20;
    private const int GoldStep = 10;

    private static float Share => 1 - PlayerDataHolder.Instance.PercentBonusOfExactly(PerkKeys.UpgradeCost);

    /// <summary>The price of the perk that opens a room.</summary>
    public static int InCrystals(int room) =>
        (int)(Share * (Unlocker.Instance.FirstTimeCrystalsReward + CrystalsPerRoom * (room - 1)));

    /// <summary>The price of the next of a room's other perks.</summary>
    public static int InGold(int room, int bought, int offered)
    {
        var levels = Unlocker.Instance.unlockList;
        var first = Cost_Multiplier * levels[MissionsPerRoom * (room - 1)].WeaponPrice;
        var last = Cost_Multiplier * levels[MissionsPerRoom * room].WeaponPrice;
        return (int)(Share * (first + (last - first) / offered * bought) / GoldStep) * GoldStep;
    }
}
