/*
 * Buys weapons, ammunition and gold in the shop and at the mission door, and checks the purse, the
 * stock and the messages. The purchase cases set an exact purse before the game starts, so each
 * price shows up as a plain difference. A Restart before the last assertions proves that a
 * purchase was saved and not just held in memory. The remaining cases cover the door's
 * low-ammunition warning and calls that overtake each other's transitions.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class ShopTests
{
    private static PlayerDataHolder Player => MenuScenario.Player;

    /// <summary>
    /// The gold path names the parent as well, since Click needs a path that fits exactly one
    /// reachable button.
    /// </summary>
    [Theory]
    [InlineData("weaponCounter/GoldButton", true)]
    [InlineData("CrystallButton", false)]
    public void ABoughtWeaponIsPaidOnceLeavesItsListAndSurvivesARestart(string tab, bool isGold)
    {
        using var menu = new MenuScenario(prepare: () => MenuScenario.SetPurse(5000, 500));
        menu.Click("toShop", tab);
        var counter = menu.Game.Find<GeneralWeaponsShopTab>();
        var list = isGold ? counter.weaponShopTab : counter.crystalWeaponShopTab;
        // ToList takes a copy, because the purchase changes the list itself.
        var (before, owned) = (list.stats.ToList(), Player.WeaponCount);
        var weapon = before[1];
        var purse = isGold ? (5000 - weapon.Price, 500) : (5000, 500 - weapon.CrystalPrice);
        menu.Click(list.products[1]);
        menu.Click("buy");

        // As if the list were still fading in.
        list.Widget.Alpha = 0.5f;
        menu.Click("confirm", "ok");
        // The bought weapon leaves and a new offer of the same damage type joins at the end, so
        // the length stays the same. Everything before that last entry must keep its order.
        Assert.Equal(before.Where(offer => offer != weapon), list.stats[..^1]);
        Assert.Equal(weapon.DamageType, list.stats[^1].DamageType);
        // The selection stays at index 1, which now holds the offer that followed the bought one.
        Assert.Same(list.products[1], list.LastSelected);

        menu.Restart();
        Assert.Equal(purse, (Player.Gold, Player.Crystals));
        Assert.Equal((owned + 1, weapon.WeaponType), (Player.WeaponCount, Player.GetWeapon(weapon.Id).WeaponType));
    }

    [Fact]
    public void TooLittleMoneyIsSaidAndChangesNothing()
    {
        using var menu = new MenuScenario(prepare: () => MenuScenario.SetPurse(5, 9));
        // An empty reserve gives the full refill something to sell.
        MenuScenario.SetRounds(DamageType.LightKinetic, 0);
        var owned = Player.WeaponCount;

        menu.Click("toShop", "buy");
        Assert.Equal(Terms.Get("MainMenu/NotEnoughGold"), menu.Message);
        menu.Click("cancel", "AmmoButton");
        menu.Click(menu.Shell.shopPanel.ammoShopTab.buyAmmoWidgets[0].fullButton);
        Assert.Equal(Terms.Get("MainMenu/NotEnoughGold"), menu.Message);
        // Confirming the lack of gold leads to the gold packs, where 9 crystals are too few even
        // for the first.
        menu.Click("confirm");
        menu.Click(menu.Game.Find<CurrancyShopTab>().simpleProducts[0]);
        Assert.Equal(Terms.Get("MainMenu/NotEnoughCrystals"), menu.Message);

        Assert.Equal((5, 9, owned), (Player.Gold, Player.Crystals, Player.WeaponCount));
        Assert.Equal(0, Player.playerAmmo[DamageType.LightKinetic].AmmoLeft);
    }

    [Fact]
    public void TheLastCrystalsBuyAPackOfGoldWithItsExtra()
    {
        // 40 crystals are exactly the price of the third pack, so this also covers a purse that
        // just suffices. The extra is a fifth of the weapon price: 1000 would give 1200 gold in
        // all.
        using var menu = new MenuScenario(prepare: () => MenuScenario.SetPurse(0, 40));
        var price = Unlocker.Instance.GetRealLastWeaponPrice();
        var extra = (int)(0.2f * price);
        menu.Click("moreGold");
        var pack = menu.Game.Find<CurrancyShopTab>().simpleProducts[2];
        Assert.Equal($"+{extra} {Terms.Get("MainMenu/Free")}", pack.dopQuantityLabel.Text);

        menu.Click(pack);
        menu.Click("confirm");
        menu.Restart();
        Assert.Equal((price + extra, 0), (Player.Gold, Player.Crystals));
    }

    [Fact]
    public void TheShopAndTheDoorSellFullRefills()
    {
        using var menu = new MenuScenario(prepare: () => MenuScenario.SetPurse(1000, 0));
        MenuScenario.SetRounds(DamageType.LightKinetic, 0);
        MenuScenario.SetRounds(DamageType.Rocket, 7);
        // Must be read before buying, since a full reserve has nothing left to charge for.
        var cost = Player.GetCostForFullRecharge(DamageType.LightKinetic) + Player.GetCostForFullRecharge(DamageType.Rocket);

        menu.Click("moreAmmo");
        menu.Click(menu.Shell.shopPanel.ammoShopTab.buyAmmoWidgets[0].fullButton);
        menu.Click("ok", "backButton");
        menu.GoToDoor(1);
        // Bullets were filled in the shop, so the door no longer offers them, while the 7 rockets
        // can still be topped up.
        Assert.Empty(menu.Reachable("bullets/refill"));
        Assert.StartsWith("7/", menu.Game.Find<TotalAmmoVisual>().hrAmmo.Text);
        menu.Click("rockets/refill");

        menu.Restart();
        Assert.True(MenuScenario.IsFull(DamageType.LightKinetic) && MenuScenario.IsFull(DamageType.Rocket));
        Assert.Equal(1000 - cost, Player.Gold);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheMoreWeaponsShareAReserveTheSoonerTheDoorWarnsOfIt(int weapons, bool warns)
    {
        using var menu = new MenuScenario();
        var gun = Player.WeaponsInventory.First(weapon => weapon.DamageType == DamageType.LightKinetic);
        // Mounts the same gun once or twice and keeps the middle mount empty in both rows, which
        // the check of slots[1] relies on.
        Player.Robot.WeaponsIndexes = [gun.Id, PlayersRobot.EmptyMount, weapons == 2 ? gun.Id : PlayersRobot.EmptyMount];
        // Two fifths of the maximum is enough for one gun but too little for two that draw on it
        // together.
        MenuScenario.SetRounds(DamageType.LightKinetic, 0.4f * Player.playerAmmo[DamageType.LightKinetic].MaxAmmo);
        menu.GoToDoor(1);

        var slots = menu.Game.World.Scenes.FindAll<NearDoorWeapon>().ToList();
        // Besides the spacing, this fixes the order from left to right that the indexes below
        // depend on.
        Assert.Equal([-184f, 0, 184], slots.Select(slot => slot.Node.LocalPosition.X));
        Assert.Equal((warns, true), (slots[0].alertIcon.IsActive, slots[1].empty.IsActive));
    }

    [Fact]
    public void TheLastOfSeveralQuickCallsDecidesWhatTheShopShows()
    {
        using var menu = new MenuScenario();
        var shop = menu.Shell.shopPanel;
        menu.Click("toShop");
        // Three steps are too few for a tab to settle, so each call interrupts the one before it.
        // The weapon tab must not come back once the last call has asked for ammunition.
        foreach (var tab in new[] { shop.ammoButton, shop.weaponButton, shop.ammoButton })
        {
            shop.OnSmthClick(tab);
            menu.Game.Step(3);
        }

        menu.Settle();
        Assert.True(shop.ammoShopTab.Node.IsActiveInTree && !shop.generalWeaponsShopTab.Node.IsActive);

        // Hiding and showing follow each other with no step between them, first in one order and
        // then in the other; the later call must win both times.
        shop.Hide();
        shop.ShowGold();
        menu.Settle();
        Assert.True(shop.IsShown && shop.goldTab.Node.IsActiveInTree);

        shop.Show();
        shop.Hide();
        menu.Settle();
        Assert.False(shop.IsShown || shop.Node.IsActive);
    }
}
