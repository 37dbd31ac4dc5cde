namespace Cinderframe.Game.Menu;

/// <summary>A button that shows whether its price can be met.</summary>
public interface IBuyable
{
    bool CanPurchase { get; }

    void SetCanPurchase(bool canPurchase, int price, bool isGold);
}
