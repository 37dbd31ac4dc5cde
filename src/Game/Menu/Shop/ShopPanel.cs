/*
 * Opens the shop at one of three counters, and fades from one to another as tabs are chosen. Each
 * way of opening resets tabs and counters at once, starts the screen's transition, then passes the
 * tab to OnSmthClick as a click would. That method matches the tab's TabType to a counter, and
 * TurnTo stocks the counter before fading it in. lastTab holds the counter in view, or null after
 * a reset.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The shop, with its three counters: weapons, ammunition and gold.</summary>
public sealed class ShopPanel : SelectorBehaviour, IPanel
{
    private const float TabFadeSeconds = 0.2f;

    private Widget? lastTab;

    public required ScreenTransition transition { get; init; }
    public required ShopTab weaponButton { get; init; }
    public required ShopTab ammoButton { get; init; }
    public required ShopTab goldButton { get; init; }
    public required GeneralWeaponsShopTab generalWeaponsShopTab { get; init; }
    public required AmmoShopTab ammoShopTab { get; init; }
    public required CurrancyShopTab goldTab { get; init; }

    public bool IsShown => transition.IsShown;

    /// <summary>
    /// Reports no screen to the analytics, because the weapon counter does so itself when it picks
    /// a list.
    /// </summary>
    public void Show() => Open(weaponButton);

    public void ShowGold()
    {
        AnalyticsInit.SetScreen("MoneyShopScreen");
        Open(goldButton);
    }

    public void ShowAmmo()
    {
        AnalyticsInit.SetScreen("AmmoShopScreen");
        Open(ammoButton);
    }

    public void Hide() => transition.Close();

    public override void OnSmthClick(ISelectable sender)
    {
        base.OnSmthClick(sender);
        // These strings have to match the node names of the tabs, which is where TabType comes
        // from. With any other name the counter in view stays.
        switch ((sender as ShopTab)?.TabType)
        {
            case "WeaponsButton":
                TurnTo(generalWeaponsShopTab.Widget, generalWeaponsShopTab.Init);
                break;
            case "AmmoButton":
                TurnTo(ammoShopTab.Widget, ammoShopTab.Init);
                break;
            case "GoldButton":
                TurnTo(goldTab.Widget, goldTab.Init);
                break;
        }
    }

    public void InstantHideAllTabs()
    {
        // Without this, reopening the shop at the counter seen last would end at the check in
        // TurnTo and leave that counter hidden.
        lastTab = null;
        foreach (var counter in new[] { ammoShopTab.Widget, goldTab.Widget, generalWeaponsShopTab.Widget })
        {
            counter.Node.KillTweens();
            counter.Alpha = 0;
            counter.Node.IsActive = false;
        }

        ResetState();
        foreach (var tab in new[] { weaponButton, ammoButton, goldButton })
            tab.SetSelect(false);
    }

    public void ChangeLastTab(Widget newTab)
    {
        if (lastTab is not null)
            Fade(lastTab, 0);
        Fade(lastTab = newTab, 1);
    }

    private static void Fade(Widget counter, float alpha)
    {
        // Ends a fade still under way, so that quick clicks don't leave two tweens pulling one
        // counter's alpha to different values.
        counter.Node.KillTweens();
        Utilities.DoSmartTransparancy(counter, alpha, TabFadeSeconds);
    }

    private void Open(ShopTab tab)
    {
        // The reset has to come first, as it would undo the choice of tab made below.
        InstantHideAllTabs();
        transition.Open(transition.FadeIn);
        OnSmthClick(tab);
    }

    private void TurnTo(Widget counter, Action stock)
    {
        if (counter == lastTab)
            return;

        stock();
        ChangeLastTab(counter);
    }
}
