/*
 * Holds the state of one perk's cell and paints its icon, border, line and padlock to match.
 * SetUpgraded records whether the perk is owned; UpdateAvailability then works out from the room
 * and the parent cell whether it can be read and bought. The parent's IsUpgraded must therefore be
 * current before UpdateAvailability runs. A bought cell keeps its look, because SetAvailable
 * leaves it alone.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The cell of one perk. It can be bought once its room is reached and the cell it hangs from is bought.</summary>
public sealed class UpgradeView : Component, ISelectable, IResearchable
{
    private const float ColorSeconds = 0.5f;

    /// <summary>Hung here by the room's <see cref="UpgradesRoomBinder"/>.</summary>
    public Upgrade Upgrade
    {
        get => field ?? throw new InvalidOperationException($"No perk hangs in the cell {Node.Name}.");
        set;
    }

    public Vector2 RowAndCol { get; init; }
    public UpgradeView? Parent { get; init; }
    public required Image border { get; init; }
    public required Image icon { get; init; }
    public required QuadSelection selection { get; init; }
    public required Node upgradedMark { get; init; }
    public required Padlock padlock { get; init; }
    public Image? line { get; init; }
    public Color unavailableColorIcon { get; init; } = new(0.2f, 0.2f, 0.2f);
    public Color availableColorIcon { get; init; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Whether the picture and the description may be shown.</summary>
    public bool CanReadDesc { get; private set; }

    public bool IsUpgraded { get; private set; }
    public bool IsAvailable { get; private set; }

    public void SetSelect(bool select) => selection.SetSelected(select);

    public void SetUpgraded(bool upgraded)
    {
        IsUpgraded = upgradedMark.IsActive = upgraded;
        // Provisional for an unbought cell: the UpdateAvailability that follows in
        // UpgradesGroup.SetUp settles it by room and parent.
        IsAvailable = !upgraded;
        Paint(icon, upgraded ? Color.White : availableColorIcon, withAnimation: false);
        border.Color = upgraded ? MenuColors.Resting : availableColorIcon;
        if (!upgraded)
            return;

        // Set before the picture is chosen, since SetImageAndLevel picks the closed one while this
        // is false.
        CanReadDesc = true;
        SetImageAndLevel();
        padlock.Set(isLocked: false, withAnimation: false);
        Paint(line, Utilities.LightYellow, withAnimation: false);
    }

    public void SetImageAndLevel() => icon.Sprite = CanReadDesc ? Upgrade.GetSpriteName() : "ClosedUpgrade";

    public void UpdateAvailability(bool withAnimation, bool canRead)
    {
        CanReadDesc = canRead || IsUpgraded;
        SetAvailable(withAnimation, Parent is null or { IsUpgraded: true });
    }

    public void SetAvailable(bool withAnimation, bool available)
    {
        if (IsUpgraded)
            return;

        IsAvailable = available && CanReadDesc;
        // A cell that can't be read changes at once, without a fade.
        withAnimation &= CanReadDesc;
        SetImageAndLevel();
        // The padlock marks a cell that can be read but whose parent is not bought. One that can't
        // be read shows the closed picture instead, without a lock.
        padlock.Set(isLocked: CanReadDesc && !available, withAnimation);
        border.Color = IsAvailable ? availableColorIcon : unavailableColorIcon;
        Paint(icon, border.Color, withAnimation);
        Paint(line, IsAvailable ? Utilities.LightYellow : Color.Gray, withAnimation);
    }

    private static void Paint(Image? image, Color color, bool withAnimation)
    {
        // A colour fade still running would paint over the new colour. A cell without a line
        // passes null, and nothing happens.
        image?.Node.KillTweens();
        if (withAnimation)
            image?.TweenColor(color, ColorSeconds);
        else
            image?.Color = color;
    }
}
