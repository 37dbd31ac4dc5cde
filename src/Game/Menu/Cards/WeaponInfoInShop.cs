/*
 * Adds buying to the weapon card. Init remembers the weapon and shows its cost; a click checks
 * that the player can afford it and asks for confirmation, and the answer leads to Buy, which
 * takes payment, hands over the weapon and announces it. Each step asks CostOf again, which
 * decides between gold and crystals.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The shops' weapon card, with the button that buys the weapon.</summary>
public sealed class WeaponInfoInShop : WeaponInfoVisual
{
    private WeaponStats? stats;

    public required BuyButton buyButton { get; init; }
    public string buySound { get; init; } = "BuySound";

    /// <summary>Set before <see cref="Init"/>. At 0 the weapon sells for gold.</summary>
    public int CrystalCost { get; set; }

    /// <summary>Raised with the record that was bought.</summary>
    public event Action<WeaponStats>? ConfirmEvent;

    public override void Init(WeaponStats? stats)
    {
        this.stats = stats;
        base.Init(stats);
        if (stats is not null)
            buyButton.SetCost(CostOf(stats));
    }

    public void OnBuyButtonClick()
    {
        if (stats is null)
            return;

        var cost = CostOf(stats);
        if (!cost.IsAffordable)
        {
            ConfirmWindow.Instance.ShowShortage(cost.IsGold, GoToGoldShop);
            return;
        }

        var question = MenuTexts.Deal("MainMenu/ConfirmBuying", MenuTexts.NameOf(stats), cost.Amount);
        // The two callbacks differ only in the name sent to analytics; the currency that is paid
        // comes from CostOf.
        ConfirmWindow.Instance.Show(question, cost.IsGold ? WhenConfirmBuying : WhenConfirmBuyingCrystals);
    }

    public void GoToGoldShop() => ConfirmWindow.GoToGoldShop();

    public void WhenConfirmBuying() => Buy("BuyAmmoEvent");

    public void WhenConfirmBuyingCrystals() => Buy("BuyCrystalWeaponEvent");

    private Cost CostOf(WeaponStats weapon) =>
        CrystalCost == 0 ? new(weapon.Price, IsGold: true) : new(CrystalCost, IsGold: false);

    private void Buy(string analyticsName)
    {
        var player = PlayerDataHolder.Instance;
        // Checked again because the card or the inventory may have changed while the window was
        // open. TryPay must stay last: the earlier tests end the method before a weapon already
        // owned is paid for.
        if (stats is not { } weapon || player.WeaponsInventory.Contains(weapon) || !CostOf(weapon).TryPay())
            return;

        AnalyticsInit.SentEvent("BuEvent", analyticsName, weapon.WeaponType.ToString());
        player.AddWeapon(weapon, addToNewParts: false);
        // Comes after payment and AddWeapon, so that listeners hear of a completed purchase.
        ConfirmEvent?.Invoke(weapon);
        World.Audio.Play(buySound);
    }
}
