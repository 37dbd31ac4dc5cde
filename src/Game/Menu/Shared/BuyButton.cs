namespace Cinderframe.Game.Menu;

/// <summary>A button with a price, which turns grey when the player can't pay it.</summary>
public class BuyButton : Component, IBuyable
{
    private static readonly Color Dimmed = new(0.6784314f, 0.6784314f, 0.6784314f);

    public required Image border { get; init; }
    public Label? priceText { get; init; }
    public Label? mainText { get; init; }
    public Image? currencyIcon { get; init; }

    public bool CanPurchase { get; private set; } = true;
    public bool IsGold { get; private set; } = true;

    public void SetCost(Cost cost) => SetCanPurchase(cost.IsAffordable, cost.Amount, cost.IsGold);

    public void SetCanPurchase(bool canPurchase, int price, bool isGold)
    {
        CanPurchase = canPurchase;
        (border.Sprite, var color) = LookOf(canPurchase);
        mainText?.Color = color;
        priceText?.Color = color;
        SetValue(price, isGold);
    }

    /// <summary>Shows a price that needs no checking, such as what a sale would pay.</summary>
    public void SetValue(int price, bool isGold)
    {
        IsGold = isGold;
        priceText?.Text = $"{price}";
        currencyIcon?.Sprite = Cost.IconOf(isGold);
        if (mainText is not null)
            priceText?.Color = mainText.Color;
    }

    protected virtual (string Border, Color Text) LookOf(bool canPurchase) =>
        canPurchase ? ("small_button_blue", Color.White) : ("small_button_gray", Dimmed);
}
