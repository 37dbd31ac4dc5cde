/*
 * Draws one kind of ammunition from the player's reserve, and passes a click on to AmmoCounter for
 * the refill. The click handler doesn't call Init itself: it raises AmmoBought with the result,
 * and leaves the redrawing to whoever listens.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The shop's card of one kind of ammunition.</summary>
public sealed class BuyAmmoWidget : Component
{
    public required DamageType ammoType { get; init; }
    public required BuyAmmoButton fullButton { get; init; }
    public required Label ammoLabel { get; init; }
    public required Image gauge { get; init; }
    public required Node ammoIsFull { get; init; }

    /// <summary>Raised with true after a purchase, and with false when the gold is short.</summary>
    public event Action<bool>? AmmoBought;

    public void Init()
    {
        var player = PlayerDataHolder.Instance;
        var reserve = player.playerAmmo[ammoType];
        // A reserve above its maximum counts as full too. At 99 of 100 the refill is still
        // offered; at 100 the button goes and the full sign takes over.
        var isFull = reserve.AmmoLeft >= reserve.MaxAmmo;
        var cost = player.GetCostForFullRecharge(ammoType);
        fullButton.SetCanPurchase(!isFull, player.Gold >= cost, cost, player.GetAmmoForFullRecharge(ammoType));
        ammoIsFull.IsActive = isFull;
        gauge.Fill = reserve.AmmoLeft / reserve.MaxAmmo;
        TotalAmmoVisual.SetAmmoToLabel(ammoType, ammoLabel);
    }

    public void OnFullButtonClick()
    {
        var isBought = AmmoCounter.TryRefill(ammoType);
        AmmoBought?.Invoke(isBought);
    }
}
