namespace Cinderframe.Game.Menu;

/// <summary>The hangar's weapon card, with buttons to sell the weapon and to raise its level.</summary>
public sealed class WeaponInfoWidget : WeaponInfoVisual
{
    private bool canUpgrade;

    public required Node upgradeButton { get; init; }
    public required BuyButton sellButton { get; init; }

    public override void Init(WeaponStats? stats)
    {
        base.Init(stats);
        canUpgrade = stats is { CanBeUpgraded: true };
        if (stats is not null)
            sellButton.SetValue(stats.SellPrice, isGold: true);
        ShowSellAndUpgradeButton(stats is not null);
    }

    public void ShowSellAndUpgradeButton(bool isShow)
    {
        sellButton.Node.IsActive = isShow;
        upgradeButton.IsActive = isShow && canUpgrade;
    }
}
