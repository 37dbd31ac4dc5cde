namespace Cinderframe.Game.Menu;

/// <summary>A pack of gold for crystals. Its size follows the price level that the campaign has reached.</summary>
public sealed class ProductCurrancy : Component
{
    /// <summary>The name of its sprite, and the end of its term.</summary>
    public required string purchaseID { get; init; }

    public required int Price { get; init; }

    /// <summary>The amount, as a share of the price of the latest weapon.</summary>
    public float goldCountFactor { get; init; } = 0.25f;

    /// <summary>The free extra, as a share of the amount.</summary>
    public float purchasePositionfactor { get; init; }

    public bool IsCrystal { get; init; }
    public required Image icon { get; init; }
    public required Image currancyGainIcon { get; init; }
    public required Label quantityLabel { get; init; }
    public required Label priceLabel { get; init; }
    public required Label nameLabel { get; init; }
    public required Label dopQuantityLabel { get; init; }

    public int MainQuantity => (int)(goldCountFactor * Unlocker.Instance.GetRealLastWeaponPrice());
    public int DopQuantity => (int)(purchasePositionfactor * MainQuantity);
    public string NameTerm => $"MainMenu/{purchaseID}";

    public void Init()
    {
        quantityLabel.Write($"x{MainQuantity}");
        priceLabel.Write($"{Price}");
        dopQuantityLabel.Node.Parent?.IsActive = DopQuantity != 0;
        dopQuantityLabel.Text = $"+{DopQuantity} {Terms.Get("MainMenu/Free")}";
        SetIconAndName();
    }

    public void SetIconAndName()
    {
        icon.Sprite = purchaseID;
        nameLabel.Term = NameTerm;
        currancyGainIcon.Sprite = Cost.IconOf(isGold: !IsCrystal);
    }

    public void Hide() => Node.IsActive = false;
}
