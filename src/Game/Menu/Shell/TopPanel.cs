/*
 * Redraws the gold and crystal counts from PlayerDataHolder on the first frame and again at each
 * PlayersCurrencyChanged event, so a change of balance made without that broadcast doesn't reach
 * the labels.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The bar that shows the player's gold and crystals above every screen.</summary>
public sealed class TopPanel : Component
{
    public required Label goldLabel { get; init; }
    public required Label crystalLabel { get; init; }

    public void OnCurrencyChanged()
    {
        goldLabel.Write($"{PlayerDataHolder.Instance.Gold}");
        crystalLabel.Write($"{PlayerDataHolder.Instance.Crystals}");
    }

    public void GoToShopAmmo() => EventBus.BroadcastRequired(GameEvents.ShowShopPanel, "ammo");

    protected override void OnCreated() => EventBus.Listen(this, GameEvents.PlayersCurrencyChanged, OnCurrencyChanged);

    protected override void OnFirstFrame() => OnCurrencyChanged();
}
