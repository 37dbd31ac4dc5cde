namespace Cinderframe.Game.Menu;

/// <summary>The price button in the shop's own, golden look.</summary>
public sealed class ShopBuyButton : BuyButton
{
    internal static string BorderOf(bool canPurchase) => canPurchase ? "ShopWeaponButton" : "ShopWeaponButtonGray";

    protected override (string Border, Color Text) LookOf(bool canPurchase) =>
        (BorderOf(canPurchase), canPurchase ? MenuColors.Selected : new Color(0.5f, 0.5f, 0.5f));
}
