/*
 * Switches the weapon counter between two lists: choosing a currency tab fades the other list out
 * and calls Init on the chosen one, which lays out its cards and fades it in. The first frame
 * makes the cards of both lists and leaves both transparent. Init chooses the gold tab, so turning
 * to this counter starts there.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The shop's weapon counter, on which the list for gold and the list for crystals take turns.</summary>
public sealed class GeneralWeaponsShopTab : SelectorBehaviour
{
    private const float RailsOverhang = 98;

    public required Widget Widget { get; init; }
    public required WeaponShopTab weaponShopTab { get; init; }
    public required CrystalWeaponShopTab crystalWeaponShopTab { get; init; }
    public required ShopWeaponForCurrencyTab goldTab { get; init; }
    public required ShopWeaponForCurrencyTab crystalTab { get; init; }
    public required Template<ProductWeapon> goldCard { get; init; }
    public required Template<ProductWeapon> crystalCard { get; init; }
    public required Widget honeycombBg { get; init; }
    public required Widget rails { get; init; }
    public required ScrollView dragPanel { get; init; }
    public int weaponsInEachTabCount { get; init; } = 5;

    public void Init() => OnSmthClick(goldTab);

    public override void OnSmthClick(ISelectable sender)
    {
        base.OnSmthClick(sender);
        dragPanel.ScrollToStart();
        // Any sender but goldTab counts as the crystal tab, so a third tab would need a case of
        // its own here.
        var isGold = sender == goldTab;
        AnalyticsInit.SetScreen(isGold ? "WeaponShopScreen" : "BlackWeaponShopScreen");
        (isGold ? crystalWeaponShopTab : weaponShopTab).Hide();
        (isGold ? weaponShopTab : crystalWeaponShopTab).Init();
    }

    protected override void OnFirstFrame()
    {
        weaponShopTab.Widget.Alpha = crystalWeaponShopTab.Widget.Alpha = 0;
        // Both lists get the same number of cards, so one height serves them both: with 5 cards it
        // is 5 * 322 + 98 = 1708.
        honeycombBg.Height = rails.Height = weaponsInEachTabCount * WeaponShopTab.CardSpacing + RailsOverhang;
        weaponShopTab.SetUpWeaponProducts(goldCard, weaponsInEachTabCount);
        crystalWeaponShopTab.SetUpWeaponProducts(crystalCard, weaponsInEachTabCount);
        crystalTab.SetSelect(false);
    }
}
