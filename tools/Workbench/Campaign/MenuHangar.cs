/*
 * Carries out purchases and refits as clicks through MenuHands, then checks most of them against
 * the player's profile. Shop methods start at OpenShelf; those for the robot go through ChooseSlot
 * or ChooseMount to open a list, and ChooseRow to select a part in it. Each step relies on the
 * screen that the one before it opened, so their order matters. When a checked deed has not shown
 * up in the profile, Expect throws a StuckException, which ends the campaign.
 */
namespace Cinderframe.Workbench;

/// <summary>Shops and refits by clicking through the real menu. It reads the profile, and never writes to it.</summary>
public sealed class MenuHangar(MenuHands hands) : IHangar
{
    private static PlayerDataHolder Profile => PlayerDataHolder.Instance;
    private static PlayersRobot Robot => Profile.Robot;

    private GeneralWeaponsShopTab Counter => hands.Shell.shopPanel.generalWeaponsShopTab;
    private PartSelection List => hands.Shell.configurationPanel.partSelection;
    private PartPointer Pointers => hands.Shell.configurationPanel.partPointer;

    public IReadOnlyList<WeaponStats> Offers(bool forCrystals) => OpenShelf(forCrystals).stats;

    public void Buy(WeaponStats offer, bool forCrystals)
    {
        var shelf = OpenShelf(forCrystals);
        // The products stand in the same order as the stats, so the offer's index finds its
        // button. The offer must come from the shelf of the same currency.
        hands.Pick(shelf.products[shelf.stats.IndexOf(offer)].Node);
        hands.Click(shelf.weaponInfoInShop.buyButton.Node);
        hands.Agree();
        Expect(Profile.WeaponsInventory.Contains(offer), $"sell a {offer.WeaponType}");
    }

    public void Buy(Upgrade perk)
    {
        hands.Open("toUpgrades");
        var room = hands.Shell.upgradesPanel;
        // Inactive cells are searched too, because the perk may be on a tab that isn't open. The
        // group that holds the cell then tells which tab to click before it can be picked.
        var cell = room.Node.AllInChildren<UpgradeView>(includeInactive: true).First(cell => cell.Upgrade == perk);
        var tab = cell.Node.IsWithin(room.weaponGroup.Node) ? "WeaponButton"
            : cell.Node.IsWithin(room.vitalityGroup.Node) ? "VitalityButton"
            : "MiscButton";
        hands.Click(room.Node.FindDescendant(tab)!.FindChild("area")!);
        hands.Pick(cell.Node);
        hands.Click(room.upgradeButton.Node);
        hands.Agree();
        Expect(Profile.OwnsPerk(perk.Id), $"sell {perk.Id}");
    }

    public void LevelUp(WeaponStats weapon)
    {
        // The weapon has to be mounted, since it is reached through its mount and not through the
        // list.
        ChooseMount(Profile.GetIndexOfEquippedWeapon(weapon.Id));
        hands.Click(List.weaponInfoWidget.upgradeButton);
        hands.Click(List.upgradeWindow.buyButton.Node);
        hands.Agree();
        // The upgrade window can still be open after the purchase, and would be in the way of the
        // next click.
        if (List.upgradeWindow.Node.IsActive)
            hands.Press(Key.Escape);
        // The weapon passed in serves as the state before the purchase, so it must still carry its
        // old level here.
        Expect(Profile.GetWeapon(weapon.Id).Level > weapon.Level, $"level up a {weapon.WeaponType}");
    }

    public void Sell(WeaponStats weapon)
    {
        // Mount 0 is opened just to bring up the list of weapons. The row's id decides which one
        // is sold.
        ChooseMount(0);
        ChooseRow($"{weapon.Id}");
        hands.Click(List.weaponInfoWidget.sellButton.Node);
        hands.Agree();
        Expect(!Profile.IsWeaponExist(weapon.Id), $"buy a {weapon.WeaponType} back");
    }

    public void Refit(Loadout loadout)
    {
        if (Robot.BodyStats != loadout.Body)
            Install(Pointers.Node.FindChild("body")!, loadout.Body.Id);
        if (Robot.ChassisStats != loadout.Chassis)
            Install(Pointers.Node.FindChild("chassis")!, loadout.Chassis.Id);

        RefitModules(loadout.Modules);
        // A null weapon stands for a mount to be left empty. The ids keep the order of the mounts,
        // so position 2 in the loadout is mount 2.
        RefitWeapons([.. loadout.Weapons.Select(weapon => weapon?.Id ?? PlayersRobot.EmptyMount)]);
    }

    /// <summary>Fills the reserves that the mounted weapons draw on, at the door.</summary>
    public void BuyAmmunition()
    {
        var window = hands.Shell.nearDoorPanel.ammoWindow;
        (DamageType Type, BuyButton Button)[] refills =
        [
            (DamageType.LightKinetic, window.lkButton), (DamageType.HeavyKinetic, window.hkButton),
            (DamageType.Missiles, window.lrButton), (DamageType.Rocket, window.hrButton),
        ];
        foreach (var (type, button) in refills)
        {
            var isUsed = window.weapons.Any(mount => mount.IsWeaponNotNull && mount.AmmoType == type);
            // A refill is skipped when no mounted weapon uses it, when it is full, or when its
            // whole price can't be paid. Gold is read again for each type, so if it runs short,
            // the types listed first are served first.
            if (!isUsed || Profile.GetAmmoForFullRecharge(type) == 0 || Profile.GetCostForFullRecharge(type) > Profile.Gold)
                continue;

            hands.Click(button.Node);
            hands.Agree();
        }
    }

    private static void Expect(bool hasHappened, string deed)
    {
        // The profile is the evidence here: a click that went through but changed nothing still
        // stops the run.
        if (!hasHappened)
            throw new StuckException($"The menu did not {deed}.");
    }

    private WeaponShopTab OpenShelf(bool forCrystals)
    {
        hands.Open("toShop");
        // The tab is clicked each time, even if the shop is open already, because the other
        // currency's shelf may be showing.
        hands.Click((forCrystals ? Counter.crystalTab : Counter.goldTab).Node);
        return forCrystals ? Counter.crystalWeaponShopTab : Counter.weaponShopTab;
    }

    // A part that is fitted elsewhere is not listed, so whatever is in the wrong place comes out first.
    private void RefitModules(ActiveModuleType[] modules)
    {
        var fitted = Robot.ActiveModulesIndexes;
        // The list is fixed before anything is clicked, since both loops need the same slots. To
        // swap A and B in slots 0 and 1, both count as wrong: the first loop empties both, and the
        // second finds both parts listed.
        var wrong = Enumerable.Range(0, modules.Length).Where(slot => fitted[slot] != (int)modules[slot]).ToList();
        foreach (var slot in wrong.Where(slot => fitted[slot] != (int)ActiveModuleType.None))
        {
            ChooseSlot(Pointers.modulePointers[slot].Node);
            hands.Click(List.insertedPart.button.Node);
        }

        foreach (var slot in wrong.Where(slot => modules[slot] != ActiveModuleType.None))
            Install(Pointers.modulePointers[slot].Node, NewPartBadges.KeyOf(modules[slot]));
    }

    private void RefitWeapons(int[] ids)
    {
        // Works as for the modules: wrong mounts are emptied first and then filled. Mounts that
        // should stay empty are left out of the second loop.
        var wrong = Enumerable.Range(0, ids.Length).Where(mount => Robot.WeaponsIndexes[mount] != ids[mount]).ToList();
        foreach (var mount in wrong.Where(Robot.HasWeaponInMount))
        {
            ChooseMount(mount);
            hands.Click(List.insertedPart.button.Node);
        }

        foreach (var mount in wrong.Where(mount => ids[mount] != PlayersRobot.EmptyMount))
        {
            ChooseMount(mount);
            hands.Click(ChooseRow($"{ids[mount]}").button.Node);
        }

        // One check covers all the mounts at once, including those that had to be emptied. It
        // needs an id for every mount.
        Expect(Robot.WeaponsIndexes.SequenceEqual(ids), "mount the weapons");
    }

    private void Install(Node pointer, string key)
    {
        ChooseSlot(pointer);
        hands.Click(ChooseRow(key).button.Node);
    }

    private void ChooseSlot(Node pointer)
    {
        hands.Open("toRobot");
        hands.Click(pointer);
    }

    private void ChooseMount(int mount)
    {
        // This takes two clicks: the robot's weapon pointer first, and then the pointer of the
        // single mount.
        ChooseSlot(Pointers.weaponPointer.Node);
        hands.Click(Pointers.weaponPointer.weaponPointers[mount].Node);
    }

    private PartSelector ChooseRow(string key)
    {
        // Only active rows are searched, so the right slot or mount must have been chosen before.
        // The shopWeapon row is passed over even if its key matches.
        var rows = List.grid.Node.AllInChildren<PartSelector>(includeInactive: false);
        var row = rows.Find(row => row.Data == key && row != List.shopWeapon)
            ?? throw new StuckException($"{key} is not listed.");
        // Picking selects the row without fitting the part. Callers that want it fitted click the
        // returned row's button.
        hands.Pick(row.Node);
        return row;
    }
}
