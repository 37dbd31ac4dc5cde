namespace Cinderframe.Game.Menu;

/// <summary>The menu's popup for a message, or for a question with an action to run on yes.</summary>
public sealed class ConfirmWindow : Singleton<ConfirmWindow>
{
    private Action? onConfirmAction;

    public required Label descLabel { get; init; }
    public required Node cancelButton { get; init; }

    public static void GoToGoldShop() => EventBus.BroadcastRequired(GameEvents.ShowShopPanel, "gold");

    public void Show(string descText, Action? onConfirmAction = null)
    {
        this.onConfirmAction = onConfirmAction;
        descLabel.Text = descText;
        cancelButton.IsActive = onConfirmAction is not null;
        Node.IsActive = true;
    }

    /// <summary>Gold can be bought, so its message offers the way to the shop; crystals can't.</summary>
    public void ShowShortage(bool isGold, Action? goToGoldShop = null)
    {
        if (isGold)
            Show(Terms.Get("MainMenu/NotEnoughGold"), goToGoldShop ?? GoToGoldShop);
        else
            Show(Terms.Get("MainMenu/NotEnoughCrystals"));
    }

    public void OnConfirmClick()
    {
        onConfirmAction?.Invoke();
        Hide();
    }

    public void Hide()
    {
        onConfirmAction = null;
        Node.IsActive = false;
    }

    protected override void OnAwake() => Hide();
}
