/*
 * Lists the parts for one slot of the robot and runs the sale, purchase and levelling of weapons.
 * Every list goes through Rebuild, which records the kind and slot, clears the old rows, lets a
 * List method place new ones, switches the info card and finally clicks the fixed row. That click,
 * like the player's own, goes through OnSmthClick, which selects the row and fills the card. The
 * sell, upgrade and fit buttons then act on the last selected row. Fitting and taking out are only
 * announced through OnButtonClick, for a listener to carry out.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The hangar's list of what fits the chosen slot. It sells, buys and levels weapons, but never fits one.</summary>
public sealed class PartSelection : SelectorBehaviour
{
    private const float SlotHeight = 100;

    /// <summary>
    /// This list and the next two are cached from the unlocker, so newly unlocked parts appear only
    /// after UpdateAwailability and a rebuild.
    /// </summary>
    private List<BodyStats> bodyStats = [];
    private List<ChassisStats> chassisStats = [];
    private List<ActiveModuleType> activeModuleTypes = [];
    private PartTypes partType;
    /// <summary>
    /// Holds a weapon mount or a module slot, depending on partType.
    /// </summary>
    private int mount;
    private int rowsPlaced;

    public required WeaponInfoWidget weaponInfoWidget { get; init; }
    public required BodyInfoWidget bodyInfoWidget { get; init; }
    public required ChassisInfoWidget chassisInfoWidget { get; init; }
    public required Template<PartSelector> rowTemplate { get; init; }
    public required Grid grid { get; init; }
    public required ScrollView uIPanel { get; init; }
    public required PartSelector insertedPart { get; init; }
    public required UpgradeWindow upgradeWindow { get; init; }
    public required RobotStatsWindow statsWindow { get; init; }
    public required Node separator { get; init; }
    public required Node moreWeaponsButton { get; init; }
    public required PartSelectorShopWeapon shopWeapon { get; init; }
    public required NewPartNotices notices { get; init; }

    /// <summary>The crystal shop, whose first fitting offer heads the weapon list.</summary>
    public WeaponShopTab? shopWeapons { get; init; }

    public string sellSound { get; init; } = "SellSound";
    public string buySound { get; init; } = "BuySound";

    /// <summary>The selected mount's weapon was sold (true), or a weapon was levelled up (false).</summary>
    public event Action<bool>? NeedToRefreshWeapon;

    /// <summary>The row, whether it is to be taken out, and whether it is to be bought.</summary>
    public event Action<PartSelector, bool, bool>? OnButtonClick;

    private static PlayerDataHolder Player => PlayerDataHolder.Instance;
    private static PartsHolder Catalogue => PartsHolder.Instance;

    /// <summary>
    /// A row counts as used while its node is active, so turning a node on or off also claims or
    /// frees the row. The pool is made on first use because CreateRow needs the instance.
    /// </summary>
    private Pool<PartSelector> selectors =>
        field ??= new(row => row.Node.IsActive, (row, isUsed) => row.Node.IsActive = isUsed, CreateRow);

    /// <summary>
    /// Read afresh from the current body, so mount must be a valid index into that body's mounts
    /// whenever this is used.
    /// </summary>
    private DamageType MountFilter => Player.Robot.BodyStats.Mounts[mount];
    /// <summary>
    /// The shop's offer is left out although it is a weapon row, because the player doesn't own it
    /// and so can't sell or level it.
    /// </summary>
    private WeaponStats? SelectedWeapon => LastSelected is PartSelector row && row != shopWeapon ? OwnedWeaponOf(row) : null;

    public void UpdateAwailability()
    {
        var unlocker = Unlocker.Instance;
        var bodies = unlocker.GetAvailableBodies();
        // Bodies with more mounts come first, and equal counts fall back to the ordinal order of
        // Id, which keeps the list stable between visits.
        bodyStats = [.. bodies.OrderByDescending(body => body.Mounts.Count).ThenBy(body => body.Id, StringComparer.Ordinal)];
        chassisStats = unlocker.GetAvailableChassis();
        activeModuleTypes = unlocker.GetAvailableModules();
    }

    public void ShowPossibleWeapons(int mount) => Rebuild(PartTypes.Weapon, mount, ListWeapons, weaponInfoWidget);

    /// <summary>
    /// Bodies and chassis have no slot of their own, so the current mount is passed back in and
    /// survives the rebuild.
    /// </summary>
    public void ShowPossibleBodies() => Rebuild(PartTypes.Body, mount, ListBodies, bodyInfoWidget);

    public void ShowPossibleChassis() => Rebuild(PartTypes.Chassis, mount, ListChassis, chassisInfoWidget);

    public void ShowPossibleModules(int slot) => Rebuild(PartTypes.Module, slot, ListModules, chassisInfoWidget);

    public void Refresh() => Show(partType, mount);

    public void Show(PartTypes type, int slot)
    {
        switch (type)
        {
            case PartTypes.Weapon:
                ShowPossibleWeapons(slot);
                break;
            case PartTypes.Body:
                ShowPossibleBodies();
                break;
            case PartTypes.Chassis:
                ShowPossibleChassis();
                break;
            case PartTypes.Module:
                ShowPossibleModules(slot);
                break;
        }
    }

    /// <summary>
    /// A noticed row loses its badge on the first click: the mark goes from the row and from the
    /// saved new parts, and then the notices are refreshed. Later clicks stop at the check and save
    /// nothing.
    /// </summary>
    public override void OnSmthClick(ISelectable sender)
    {
        var row = (PartSelector)sender;
        Select(row);
        Describe(row);
        if (!row.IsNoticed)
            return;

        row.IsNoticed = false;
        Player.RemoveNewPart(row.PartType, row.Data);
        Player.SaveNewParts();
        CheckNewPartsNotices();
    }

    public void CheckNewPartsNotices() => notices.Refresh();

    public void CloseWindows()
    {
        upgradeWindow.Hide();
        statsWindow.Hide();
    }

    public void OnPartSelectionButtonClick()
    {
        // The fixed row holds what is fitted, so its button means taking out; a button on another
        // row means putting in.
        if (LastSelected is PartSelector row)
            OnButtonClick?.Invoke(row, row == insertedPart, false);
    }

    public void OnMoreWeaponsClick() => EventBus.BroadcastRequired(GameEvents.ShowShopPanel, "weapon");

    public void OnSellButtonClick()
    {
        if (SelectedWeapon is not { } weapon)
            return;

        AnalyticsInit.SentEvent("CanSellWeaponEvent");
        var question = MenuTexts.Deal("MainMenu/ConfirmSelling", MenuTexts.NameOf(weapon), weapon.SellPrice);
        // The weapon is captured here, so the one named in the question is the one sold, even if
        // the selection changes before the answer.
        ConfirmWindow.Instance.Show(question, () => SellWeapon(weapon));
    }

    public void OnUpgradeButtonClick()
    {
        if (SelectedWeapon is not { } weapon)
            return;

        var isMounted = Player.IsWeaponEquipped(weapon.Id);
        // A weapon that isn't mounted has no index to look up, so the window gets EmptyMount
        // instead.
        upgradeWindow.Init(weapon, isMounted, isMounted ? Player.GetIndexOfEquippedWeapon(weapon.Id) : PlayersRobot.EmptyMount);
    }

    /// <summary>
    /// Runs after the upgrade window reports a change. The weapon is fetched again by id, and the
    /// card and the selected row are filled from it before listeners hear of the change.
    /// </summary>
    public void OnUpgradeWindowNeedToRefresh(int weaponId)
    {
        var weapon = Player.GetWeapon(weaponId);
        weaponInfoWidget.Init(weapon);
        (LastSelected as PartSelector)?.Init(weapon, note: false, canInsert: MountFilter.HasFlag(weapon.DamageType));
        // While another level is possible the window is set up again through the button's own
        // handler, so the player can go on levelling; at the top level it closes.
        if (weapon.CanBeUpgraded)
            OnUpgradeButtonClick();
        else
            upgradeWindow.Hide();
        NeedToRefreshWeapon?.Invoke(false);
    }

    public void OnShopWeaponClick()
    {
        if (shopWeapon.Ws is not { } offer)
            return;

        AnalyticsInit.SentEvent("TryBuyCrystalWeaponEvent");
        var cost = new Cost(offer.CrystalPrice, IsGold: false);
        // Checked before the question so that a player short of crystals is told at once; BuyOffer
        // still makes the payment through TryPay after the answer.
        if (!cost.IsAffordable)
        {
            ConfirmWindow.Instance.ShowShortage(cost.IsGold);
            return;
        }

        AnalyticsInit.SentEvent("BuyCrystalWeaponEvent");
        var question = MenuTexts.Deal("MainMenu/ConfirmBuying", MenuTexts.NameOf(offer), cost.Amount);
        ConfirmWindow.Instance.Show(question, () => BuyOffer(offer, cost));
    }

    protected override void OnCreated()
    {
        upgradeWindow.NeedToRefresh += OnUpgradeWindowNeedToRefresh;
        UpdateAwailability();
        CheckNewPartsNotices();
    }

    /// <summary>
    /// Ownership is checked before the lookup, so a row whose weapon has since been sold gives
    /// null.
    /// </summary>
    private static WeaponStats? OwnedWeaponOf(PartSelector row) =>
        row.PartType == PartTypes.Weapon && Player.IsWeaponExist(row.WeaponId) ? Player.GetWeapon(row.WeaponId) : null;

    /// <summary>
    /// The order matters. The slot is stored first because the List methods read it, old rows are
    /// freed before new ones are taken from the pool, and the closing click needs the rows and the
    /// card in place.
    /// </summary>
    private void Rebuild(PartTypes type, int slot, Action listParts, InfoCard card)
    {
        (partType, mount) = (type, slot);
        HideAll();
        listParts();
        ShowroomOutline.Show(type, slot);
        // Modules are described on the chassis card, so a module list passes that card and only
        // the other two are hidden.
        foreach (var other in new InfoCard[] { weaponInfoWidget, bodyInfoWidget, chassisInfoWidget }.Except([card]))
            other.Hide();
        card.Show();
        ResetPostion();
    }

    private void ListWeapons()
    {
        var mounted = Player.Robot.HasWeaponInMount(mount) ? Player.GetEquippedWeapon(mount) : null;
        // A null weapon turns the fixed row into an empty slot. This row has its own place and
        // isn't counted among the placed ones.
        insertedPart.Init(mounted, note: false, canInsert: true);
        if (shopWeapons?.GetWeaponWithFilter(MountFilter) is { } offer)
            Place(shopWeapon.Init(offer, note: false, canInsert: true).Node);

        PlaceWeapons(Player.GetWeaponsFiltered(MountFilter, countEquiped: false), canInsert: true);
        var misfits = Player.GetWeaponsExeptFilter(MountFilter);
        // With misfits the separator divides them from the weapons that fit; with none, the button
        // to the shop ends the list. An offer, three fitting weapons and two misfits give heights
        // 0, -100 to -300, -400 for the separator, then -500 and -600.
        Place(misfits.Count > 0 ? separator : moreWeaponsButton);
        PlaceWeapons(misfits, canInsert: false);
    }

    private void PlaceWeapons(List<WeaponStats> weapons, bool canInsert)
    {
        // Dearest first, within one group only; the two calls from ListWeapons keep misfits below
        // the weapons that fit.
        foreach (var weapon in weapons.OrderByDescending(weapon => weapon.Price))
            Place(selectors.GetFree().Init(weapon, Player.IsNewPart(weapon), canInsert).Node);
    }

    private void ListBodies()
    {
        var fitted = Player.Robot.BodyStats;
        insertedPart.Init(fitted, note: false);
        // The fitted body is skipped because the fixed row already shows it.
        foreach (var body in bodyStats.Where(body => body != fitted))
            Place(selectors.GetFree().Init(body, Player.IsNewPart(body)).Node);
    }

    private void ListChassis()
    {
        var fitted = Player.Robot.ChassisStats;
        insertedPart.Init(fitted, note: false);
        foreach (var chassis in chassisStats.Where(chassis => chassis != fitted))
            Place(selectors.GetFree().Init(chassis, Player.IsNewPart(chassis)).Node);
    }

    private void ListModules()
    {
        var slots = Player.Robot.ActiveModulesIndexes;
        insertedPart.Init(Catalogue.GetActiveModuleBody((ActiveModuleType)slots[mount]), note: false);
        // A type fitted in any slot is left out, not just the one in this slot: with types 2 and 5
        // fitted, neither is offered for either slot.
        foreach (var type in activeModuleTypes.Where(type => !slots.Contains((int)type)))
            Place(selectors.GetFree().Init(Catalogue.GetActiveModuleBody(type), Player.IsNewPart(type)).Node);
    }

    private void Describe(PartSelector row)
    {
        switch (row.PartType)
        {
            // This case must stand before the general weapon case, which looks among owned weapons
            // and wouldn't describe the offer from Ws.
            case PartTypes.Weapon when row == shopWeapon:
                weaponInfoWidget.Init(shopWeapon.Ws);
                weaponInfoWidget.ShowSellAndUpgradeButton(false);
                break;
            case PartTypes.Weapon:
                weaponInfoWidget.Init(OwnedWeaponOf(row));
                break;
            // If the catalogue has no such body, no case applies and the card keeps what it
            // showed.
            case PartTypes.Body when Catalogue.GetBody(row.Data) is { } body:
                bodyInfoWidget.Init(body);
                break;
            case PartTypes.Chassis when Catalogue.GetChassis(row.Data) is { } chassis:
                chassisInfoWidget.Init(chassis);
                break;
            case PartTypes.Module:
                chassisInfoWidget.Init(Catalogue.GetActiveModuleBody(row.ModuleType));
                break;
        }
    }

    private void HideAll()
    {
        ResetState();
        rowsPlaced = 0;
        separator.IsActive = moreWeaponsButton.IsActive = shopWeapon.Node.IsActive = false;
        selectors.ForEach(selectors.Release);
    }

    // The grid sorts by height, so a provisional place is enough to fix the order.
    private void Place(Node row)
    {
        row.IsActive = true;
        row.LocalPosition = new Vector3(0, -SlotHeight * rowsPlaced++, 0);
    }

    private void ResetPostion()
    {
        grid.Arrange();
        uIPanel.ScrollToStart();
        // Clicking the fixed row fills the card with what is fitted now. Its Init calls pass no
        // notice, so this click never clears a badge.
        OnSmthClick(insertedPart);
    }

    private PartSelector CreateRow()
    {
        var row = rowTemplate.Create(grid.Node);
        // Handlers are attached once, when the row is made. Attaching them on reuse as well would
        // run each click several times.
        row.Clicked += OnSmthClick;
        row.ButtonClicked += OnPartSelectionButtonClick;
        return row;
    }

    private void SellWeapon(WeaponStats weapon)
    {
        // The sale is paid out by removing a negative amount: a price of 50 is passed as -50.
        Player.RemoveCredits(-weapon.SellPrice);
        AnalyticsInit.SentEvent("SellWeaponEvent", "SellWeaponEvent", weapon.WeaponType.ToString());
        World.Audio.Play(sellSound);

        // The saved robot may still mount a weapon that was taken out during this visit.
        Player.SaveRobot();
        // On true the rebuild is left to whoever handles the event; otherwise the list is rebuilt
        // here, so that the sold weapon's row goes.
        if (Player.RemoveWeapon(weapon.Id))
            NeedToRefreshWeapon?.Invoke(true);
        else
            Refresh();
    }

    private void BuyOffer(WeaponStats offer, Cost cost)
    {
        // Nothing is handed over unless the payment succeeds.
        if (!cost.TryPay())
            return;

        Player.AddWeapon(offer, addToNewParts: false);
        GiftWindow.Instance.Show(offer);
        // The shop is refilled before Refresh, because the rebuilt list asks it for an offer
        // again.
        shopWeapons?.Refill(offer);
        World.Audio.Play(buySound);
        Refresh();
    }
}
