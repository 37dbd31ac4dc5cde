/*
 * Shows or hides the offer of one refill, and paints it by whether the player can pay for it.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The button of one refill: how many rounds, and for how much.</summary>
public sealed class BuyAmmoButton : Component
{
    public required Image border { get; init; }
    public required Label priceLabel { get; init; }
    public Label? quantityLabel { get; init; }

    public bool CanPurchase { get; private set; } = true;

    public void SetCanPurchase(bool isActive, bool canPurchase, int price, int quantity)
    {
        border.Node.IsActive = isActive;
        // A hidden button keeps the CanPurchase, price and quantity of its last visible state,
        // since nothing below runs for it.
        if (!isActive)
            return;

        CanPurchase = canPurchase;
        border.Sprite = ShopBuyButton.BorderOf(canPurchase);
        priceLabel.Color = canPurchase ? MenuColors.Selected : Color.White;
        priceLabel.Write($"{price}");
        quantityLabel?.Write($"+{quantity}");
    }
}
