namespace Cinderframe.Game.Menu;

/// <summary>One tab of the upgrades room: a strip of rooms that open one after another.</summary>
public sealed class UpgradesGroup : SelectorBehaviour
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.3f;

    private Tween? fade;
    private bool isOpen;

    public required Widget widget { get; init; }
    public required UpgradeView defaultUpgrade { get; init; }
    public required UpgradeSeparator upgradeSeparator { get; init; }
    public required List<UpgradeRoom> Rooms { get; init; }

    public event Action<UpgradesGroup>? UpgradeViewClick;

    public UpgradeView? LastSelectedUpgrade => LastSelected as UpgradeView;

    public void SetUp()
    {
        ResetState();
        Rooms.ForEach(room => room.SetUp());
        UpdateAvailability(withAnimation: false);
    }

    public void UpdateAvailability(bool withAnimation)
    {
        var roomsUnlocked = Rooms.Count(room => room.Unlocked);
        Rooms.ForEach(room => room.UpdateAvailability(roomsUnlocked, withAnimation));

        // The room after the last unlocked one can be entered too.
        if (withAnimation)
            upgradeSeparator.UpdatePositionWithAnimation(Rooms, roomsUnlocked + 1);
        else
            upgradeSeparator.UpdatePosition(Rooms, roomsUnlocked + 1);
    }

    public void UpdatePrices() => Rooms.ForEach(room => room.UpdatePrice());

    public void Show()
    {
        fade?.Kill();
        isOpen = Node.IsActive = true;
        fade = widget.TweenAlpha(1, FadeInSeconds);
        OnSmthClick(defaultUpgrade);
    }

    public void Hide()
    {
        fade?.Kill();
        isOpen = false;
        fade = widget.TweenAlpha(0, FadeOutSeconds).Then(() => Node.IsActive = false);
    }

    public override void OnSmthClick(ISelectable sender)
    {
        // The cells of a group that is fading out lie over those of the next.
        if (!isOpen)
            return;

        Select(sender);
        UpgradeViewClick?.Invoke(this);
    }
}
