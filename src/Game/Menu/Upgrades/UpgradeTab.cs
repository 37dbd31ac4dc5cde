namespace Cinderframe.Game.Menu;

/// <summary>The button of one tab of the upgrades room. The name of its node says which.</summary>
public sealed class UpgradeTab : Component, ISelectable
{
    public required Image border { get; init; }
    public required Image icon { get; init; }
    public required Image gradient { get; init; }
    public required SelectionMarks marks { get; init; }

    public string UpgradeTabType => Node.Name;

    public void SetSelect(bool select)
    {
        icon.Color = gradient.Color = MenuColors.Of(select);
        border.Sprite = MenuColors.SpriteOf("hexagon_small", select);
        marks.Show(select);
    }
}
