namespace Cinderframe.Game.Menu;

/// <summary>One of the two tabs above the shop's weapons: those for gold, and those for crystals.</summary>
public sealed class ShopWeaponForCurrencyTab : Component, ISelectable
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public required Image border { get; init; }
    public required Label text { get; init; }
    public Node[] decorElements { get; init; } = [];

    public void SetSelect(bool select)
    {
        border.Color = text.Color = select ? Color.White : Grey;
        text.Effect = select ? TextEffect.Outline : TextEffect.None;
        foreach (var element in decorElements)
            element.IsActive = select;
    }
}
