/*
 * Keeps the cells, price tag and background of one room in step with what the player owns. SetUp
 * marks the bought cells from the player's data; UpdateAvailability must follow, since it sets
 * canUpgrade, on which the cells, the tag and the background depend. UpdatePrice can also run by
 * itself after a purchase in another room or tab, and then relies on the canUpgrade of the last
 * update.
 */
namespace Cinderframe.Game.Menu;

/// <summary>A room of perks. Its main perk costs crystals and opens it; each other one costs more gold than the last.</summary>
public sealed class UpgradeRoom : Component
{
    private bool canUpgrade;

    public required Widget bg { get; init; }
    public required UpgradePrice upgradePrice { get; init; }
    public Color crystalColor { get; init; } = new(0.4588235f, 0.2156863f, 0.6f, 0.6980392f);
    public Color evenColor { get; init; } = new(0.3607843f, 0.4235294f, 0.4627451f, 0.6980392f);
    public Color oddColor { get; init; } = new(0.2627451f, 0.3215686f, 0.3568628f, 0.6980392f);

    /// <summary>Counted from 1.</summary>
    public int Number { get; set; }

    public required UpgradeView MainUpgrade { get; init; }
    public required List<UpgradeView> OtherUpgrades { get; init; }

    public bool Unlocked => MainUpgrade.IsUpgraded;

    public int GetUpgaradedCount() => OtherUpgrades.Count(cell => cell.IsUpgraded);

    /// <summary>The price of the room's next purchase.</summary>
    public int GetPrice() =>
        Unlocked ? PerkPrices.InGold(Number, GetUpgaradedCount(), OtherUpgrades.Count) : PerkPrices.InCrystals(Number);

    public void SetUp()
    {
        foreach (var cell in OtherUpgrades.Prepend(MainUpgrade))
        {
            cell.SetSelect(false);
            cell.SetUpgraded(PlayerDataHolder.Instance.OwnsPerk(cell.Upgrade.Id));
        }
    }

    public void UpdatePrice()
    {
        var cost = new Cost(GetPrice(), IsGold: Unlocked);
        upgradePrice.SetPrice(cost.Amount, isCrystal: !cost.IsGold);
        upgradePrice.SetAvailability(canUpgrade, cost.IsAffordable);
        // The main perk is not counted here. With the others all bought, GetPrice still yields a
        // number, but the tick replaces it.
        upgradePrice.SetCompleteness(GetUpgaradedCount() == OtherUpgrades.Count);
    }

    public void UpdateAvailability(int roomsUnlocked, bool withAnimation)
    {
        // One room past the unlocked ones is within reach: with 2 unlocked, rooms 1 to 3 pass and
        // room 4 does not.
        canUpgrade = Number <= roomsUnlocked + 1;
        foreach (var cell in OtherUpgrades.Prepend(MainUpgrade))
            cell.UpdateAvailability(withAnimation, canRead: canUpgrade);

        UpdatePrice();
        bg.Color = !canUpgrade ? Color.Black : !Unlocked ? crystalColor : int.IsOddInteger(Number) ? oddColor : evenColor;
    }
}
