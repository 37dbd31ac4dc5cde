namespace Cinderframe.Game.Menu;

/// <summary>The tag that shows the price of a room's next perk, or a tick when all are bought.</summary>
public sealed class UpgradePrice : Component
{
    public required Label priceLabel { get; init; }
    public required Image currancyIcon { get; init; }
    public required Node checkerIcon { get; init; }

    public void SetPrice(int price, bool isCrystal)
    {
        priceLabel.Text = $"{price}";
        currancyIcon.Sprite = Cost.IconOf(!isCrystal);
    }

    public void SetAvailability(bool canUpgrade, bool enoughMoney) =>
        priceLabel.Color = !canUpgrade ? Color.Gray : enoughMoney ? Utilities.LightYellow : Utilities.LightRed;

    public void SetCompleteness(bool fullComplete)
    {
        checkerIcon.IsActive = fullComplete;
        currancyIcon.Node.IsActive = priceLabel.Node.IsActive = !fullComplete;
    }
}
