namespace Cinderframe.Game.Menu;

/// <summary>The row at the top of the weapon list that offers a weapon of the crystal shop.</summary>
public sealed class PartSelectorShopWeapon : PartSelector
{
    public required Label priceLabel { get; init; }
    public required Image currancySprite { get; init; }
    public required Color inactiveColor { get; init; }

    public WeaponStats? Ws { get; private set; }

    public override PartSelector Init(WeaponStats? weaponStats, bool note, bool canInsert)
    {
        Ws = weaponStats ?? throw new ArgumentNullException(nameof(weaponStats), "Try to init shop weapon with null");
        SetPrice(Ws.CrystalPrice, isCrystal: true);
        return base.Init(Ws, note: false, canInsert);
    }

    public void SetPrice(int price, bool isCrystal)
    {
        priceLabel.Text = $"{price}";
        currancySprite.Sprite = Cost.IconOf(!isCrystal);
    }

    protected override void OnCreated() => SetColorAndSpritesForSelection(false);

    /// <summary>The offer can be bought whether or not it is selected.</summary>
    protected override void UpdateButton(bool select) => button.Node.IsActive = true;

    protected override void SetColorAndSpritesForSelection(bool select) =>
        Paint(select ? MenuColors.Selected : inactiveColor, select ? "yellow" : "pink");
}
