/*
 * Sells packs of gold in two steps: a click checks that the crystals suffice, remembers the pack
 * and asks for confirmation, and the confirmation pays and hands over the gold. The remembered
 * pack links the two steps, because the window's callback takes no argument.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The shop's counter that changes crystals for gold.</summary>
public sealed class CurrancyShopTab : Component
{
    private const string BuySound = "BuySound";

    private ProductCurrancy? selectedProductCurrancy;

    public required Widget Widget { get; init; }
    public required List<ProductCurrancy> simpleProducts { get; init; }

    public void Init() => simpleProducts.ForEach(pack => pack.Init());

    public void OnCurrancyGoodsClick(ProductCurrancy productCurrancy)
    {
        if (!CostOf(productCurrancy).IsAffordable)
        {
            ConfirmWindow.Instance.ShowShortage(isGold: false);
            return;
        }

        selectedProductCurrancy = productCurrancy;
        var question = MenuTexts.Deal("MainMenu/ConfirmBuying", Terms.Get(productCurrancy.NameTerm), productCurrancy.Price);
        ConfirmWindow.Instance.Show(question, ConfirmBuyingGold);
    }

    public void ConfirmBuyingGold()
    {
        // Payment comes before everything else, so a refused one ends the purchase with no gold,
        // sound or gift window.
        if (selectedProductCurrancy is not { } pack || !CostOf(pack).TryPay())
            return;

        var gold = pack.MainQuantity + pack.DopQuantity;
        AnalyticsInit.SentEvent("BuEvent", "BuyGoldEvent", pack.purchaseID);
        // The gold goes in as a negative removal: a pack of 400 with 100 free calls
        // RemoveCredits(-500).
        PlayerDataHolder.Instance.RemoveCredits(-gold);
        World.Audio.Play(BuySound);
        GiftWindow.Instance.Show(pack.purchaseID, gold, isGold: true);
    }

    private static Cost CostOf(ProductCurrancy pack) => new(pack.Price, IsGold: false);
}
