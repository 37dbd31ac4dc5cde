/*
 * Moves a single button beside the selected row and switches it between extract, insert and buy.
 * The starting height, read on creation, stands for the fixed row and so marks the button as
 * extract.
 */
namespace Cinderframe.Game.Menu;

/// <summary>One insert, extract or buy button for a whole list, which moves beside the selected row.</summary>
public sealed class PartSelectionButton : Component
{
    private const float LowestY = -435;
    private const float HighestY = 225;

    private float startingY;

    public required Label buttonLabel { get; init; }
    public required Label priceLabel { get; init; }
    public required Node singleText { get; init; }
    public required Node doubleText { get; init; }

    /// <summary>
    /// Exact comparison works because Show without arguments sets this same stored value.
    /// </summary>
    public bool IsExtract => Node.Position.Y == startingY;

    public void Hide() => Node.IsActive = false;

    public void Show()
    {
        buttonLabel.Term = "MainMenu/Extract";
        MoveTo(startingY, showsPrice: false);
        // Overrides the range check in MoveTo, so extract is shown wherever the button started.
        Node.IsActive = true;
    }

    public void Show(float y)
    {
        buttonLabel.Term = "MainMenu/Insert";
        MoveTo(y, showsPrice: false);
    }

    public void Show(float y, int cost)
    {
        priceLabel.Text = $"{cost}";
        MoveTo(y, showsPrice: true);
    }

    protected override void OnCreated() => startingY = Node.Position.Y;

    private void MoveTo(float y, bool showsPrice)
    {
        singleText.IsActive = !showsPrice;
        doubleText.IsActive = showsPrice;
        Node.Position = Node.Position.WithY(y);
        // Hides the button once its row scrolls out of view; a local height of 225 still shows,
        // 226 doesn't.
        Node.IsActive = Node.LocalPosition.Y is >= LowestY and <= HighestY;
    }
}
