/*
 * Fills its cards through Init, both when the shop turns to this counter and at each AmmoUpdated
 * event. A card reports the outcome of a click to OnTryAmmoBuy: success broadcasts that event,
 * which restocks the cards, and failure opens the shortage window with a way to the gold shop.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The shop's ammunition counter.</summary>
public sealed class AmmoShopTab : Component
{
    public required Widget Widget { get; init; }
    public required List<BuyAmmoWidget> buyAmmoWidgets { get; init; }

    public void Init() => buyAmmoWidgets.ForEach(widget => widget.Init());

    public void OnTryAmmoBuy(bool canBuy)
    {
        if (canBuy)
            EventBus.Broadcast(GameEvents.AmmoUpdated);
        else
            AskAboutGold();
    }

    public void AskAboutGold() => ConfirmWindow.Instance.ShowShortage(isGold: true, GoToGoldShop);

    public void GoToGoldShop() => ConfirmWindow.GoToGoldShop();

    protected override void OnFirstFrame()
    {
        EventBus.Listen(this, GameEvents.AmmoUpdated, Init);
        foreach (var widget in buyAmmoWidgets)
            widget.AmmoBought += OnTryAmmoBuy;
    }
}
