/*
 * Passes tab clicks to the groups and keeps the description and the buy button in step with the
 * selected cell. Show sets up the groups and clicks the default tab; the group shown then clicks
 * its own default cell, and its UpgradeViewClick event leads to OnUpgradeViewClick, which sets
 * selectedGroup. The buy button goes through a confirm window to OnConfirmUpgrade, which pays,
 * saves and refreshes. Both of these steps look up the selected cell anew through selectedGroup.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The upgrades room: three tabs of perks, the description of the selected one, and the button that buys it.</summary>
public sealed class UpgradesPanel : SelectorBehaviour, IPanel
{
    private UpgradesGroup? selectedGroup;

    public required ScreenTransition transition { get; init; }
    public required UpgradesGroup weaponGroup { get; init; }
    public required UpgradesGroup vitalityGroup { get; init; }
    public required UpgradesGroup miscGroup { get; init; }
    public required UpgradeTab defaultTab { get; init; }
    public required UpgradeInfoWidget infoWidget { get; init; }
    public required BuyButton upgradeButton { get; init; }
    public required Node upgraded { get; init; }
    public required ScrollView dragPanel { get; init; }
    public string UpgradeSound { get; init; } = "BuyUgrade";

    public bool IsShown => transition.IsShown;

    private UpgradesGroup[] Groups => [weaponGroup, vitalityGroup, miscGroup];

    public void Show()
    {
        transition.Open();
        // Must come before the tab click, which selects a cell and reads its CanReadDesc and
        // IsAvailable.
        foreach (var group in Groups)
            group.SetUp();
        OnSmthClick(defaultTab);
        transition.FadeIn();
    }

    public void Hide() => transition.Close(() => Array.ForEach(Groups, group => group.ResetState()));

    public override void OnSmthClick(ISelectable sender)
    {
        var tab = (UpgradeTab)sender;
        Select(tab);
        var (chosen, screen) = tab.UpgradeTabType switch
        {
            "WeaponButton" => (weaponGroup, "WeaponShopScreen"),
            "VitalityButton" => (vitalityGroup, "UpgradesLiveScreen"),
            _ => (miscGroup, "UpgradesOtherScreen"),
        };
        // Hiding also makes the other groups ignore clicks while they fade out.
        foreach (var other in Groups.Where(group => group != chosen))
            other.Hide();
        chosen.Show();
        AnalyticsInit.SetScreen(screen);
        dragPanel.ScrollToStart();
    }

    public void OnUpgradeViewClick(UpgradesGroup group)
    {
        if (group.LastSelectedUpgrade is not { } cell)
            return;

        selectedGroup = group;
        infoWidget.Init(cell);
        upgraded.IsActive = cell.IsUpgraded;
        upgradeButton.Node.IsActive = cell.IsAvailable;
        // The cost is needed only for a cell that can be bought; for others the button is hidden.
        if (cell.IsAvailable)
            upgradeButton.SetCost(GetCost(group, cell));
    }

    public void OnUpgradeButtonClick()
    {
        if (selectedGroup?.LastSelectedUpgrade is not { IsAvailable: true } cell)
            return;

        var cost = GetCost(selectedGroup, cell);
        var term = cost.IsGold ? "MainMenu/ConfirmBuying" : "MainMenu/ConfirmBuyingUpgradeForCrystals";
        if (cost.IsAffordable)
            ConfirmWindow.Instance.Show(MenuTexts.Deal(term, cell.Upgrade.GetName(), cost.Amount), OnConfirmUpgrade);
        else
            ConfirmWindow.Instance.ShowShortage(cost.IsGold, GoToShopGold);
    }

    public void GoToShopGold() => ConfirmWindow.GoToGoldShop();

    public void OnConfirmUpgrade()
    {
        // The check on the cell comes before TryPay, so nothing is paid for a cell that is not
        // available. Once bought, a cell is no longer available, and a second confirmation stops
        // here.
        if (selectedGroup?.LastSelectedUpgrade is not { IsAvailable: true } cell || !GetCost(selectedGroup, cell).TryPay())
            return;

        var screen = selectedGroup == vitalityGroup ? "UpgradesLiveScreen"
            : selectedGroup == weaponGroup ? "UpgradesWeaponScreen"
            : "UpgradesOtherScreen";
        World.Audio.Play(UpgradeSound);
        AnalyticsInit.SentEvent("UpgradeEventKey", screen, cell.Upgrade.Id);
        PlayerDataHolder.Instance.Upgrades.Add(cell.Upgrade.Id);
        PlayerDataHolder.Instance.SaveUpgrades();

        // The cell must count as bought first, because UpdateAvailability counts the unlocked
        // rooms and looks at each parent's IsUpgraded.
        cell.SetUpgraded(true);
        selectedGroup.UpdateAvailability(withAnimation: true);
        // Paying can change what is affordable on the other tabs too, so their price tags are
        // coloured anew.
        foreach (var group in Groups)
            group.UpdatePrices();
        GiftWindow.Instance.Show(cell.Upgrade);
        // Shows the same cell again, now with the bought mark and without the buy button.
        OnUpgradeViewClick(selectedGroup);
        EventBus.Broadcast(GameEvents.UpgradeUpgraded);
    }

    protected override void OnCreated()
    {
        foreach (var group in Groups)
            group.UpgradeViewClick += OnUpgradeViewClick;
    }

    /// <summary>
    /// The amount comes from the room and depends on how many of its perks are bought, so it must
    /// be read before the cell is marked as bought. The perk itself decides only between gold and
    /// crystals. First throws if no room of the group has the perk's room number.
    /// </summary>
    private static Cost GetCost(UpgradesGroup group, UpgradeView cell) =>
        new(group.Rooms.First(room => room.Number == cell.Upgrade.Room).GetPrice(), IsGold: !cell.Upgrade.IsCrystalCost);
}
