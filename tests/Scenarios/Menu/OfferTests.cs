/*
 * Checks the offers that pay the player without a purchase: the ammunition refill, the gold video
 * and the promoted games. Two kinds of time matter: Game.Run plays a video through, while
 * WallClock.Advance passes the hours or minutes until an offer returns. Restart then shows whether
 * a reward or a waiting time was stored.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class OfferTests
{
    private static PlayerDataHolder Player => MenuScenario.Player;

    [Fact]
    public void AmmunitionIsFreeOnceADayAndThenCostsAVideoEveryFourHours()
    {
        using var menu = new MenuScenario();
        // Saves a nearly empty reserve, then restarts and asks for a refill. When it returns, the
        // free refill has been given, a video is playing or a message tells how long to wait.
        void AskForRefill()
        {
            MenuScenario.SetRounds(DamageType.Missiles, 1);
            menu.Restart();
            menu.Click("moreAmmo", "shopRefill");
        }

        AskForRefill();
        Assert.True(MenuScenario.IsFull(DamageType.Missiles));

        // The free refill is used up, so this one starts a video. Escape breaks it off, and
        // nothing is paid.
        AskForRefill();
        menu.Press(Key.Escape);
        Assert.False(MenuScenario.IsFull(DamageType.Missiles));

        AskForRefill();
        menu.Game.Run(LocalVideos.Seconds);
        menu.Click("ok");
        Assert.Empty(menu.Reachable("shopRefill"));
        menu.Restart();
        Assert.True(MenuScenario.IsFull(DamageType.Missiles));

        // 234 minutes are six short of four hours. Once a little of the sixth has passed, the
        // message reads 0:05.
        menu.Game.WallClock.Advance(TimeSpan.FromMinutes(234));
        AskForRefill();
        Assert.EndsWith(" (0:05)", menu.Message);
        Assert.False(MenuScenario.IsFull(DamageType.Missiles));
    }

    [Fact]
    public void TheGoldVideoPaysOnlyAtItsEndAndRestsOnlyAfterItWasShown()
    {
        // A stored time that cannot be read must not block the offer.
        using var menu = new MenuScenario(prepare: () => World.Current.Settings.SetString("SAVE_TIME", "no number"));
        var (gold, videos) = (Player.Gold, menu.Game.World.Get<LocalVideos>());

        // Uses the loaded video up behind the button's back.
        videos.Show(menu.Game.Find<GoldVideoOffer>().AdUnit, _ => { });
        videos.Cancel();
        // The loaded video is already used, so this click only reports an error. It must not start
        // the waiting time, or the next click would find no button.
        menu.Click("goldVideo");
        menu.Game.ExpectError("rewardBasedVideoAd loading error");

        menu.Click("goldVideo");
        menu.Press(Key.Escape);
        // The video was shown but broken off, so it pays nothing and still starts the wait: the
        // button is away after 19 minutes and back after 20.
        menu.Game.WallClock.Advance(TimeSpan.FromMinutes(19));
        menu.Restart();
        Assert.Empty(menu.Reachable("goldVideo"));
        Assert.Equal(gold, Player.Gold);

        menu.Game.WallClock.Advance(TimeSpan.FromMinutes(1));
        menu.Settle();
        menu.Click("goldVideo");
        menu.Game.Run(LocalVideos.Seconds);
        Assert.Equal(gold + (int)(0.3f * Unlocker.Instance.GetRealLastWeaponPrice()), Player.Gold);
    }

    [Fact]
    public void APromotedGameLeadsToItsStoreUntilItIsInstalledAndThenPaysOnce()
    {
        using var menu = new MenuScenario();
        // The menu's own panel has nothing to promote, so neither opening it nor its arrow may
        // show it or fail.
        Assert.Empty(menu.Reachable("moreGames"));
        menu.Shell.ShowMoreGames();
        menu.Shell.moreGamePanel.moreGameItem.OnArrowLeftClick();
        Assert.False(menu.Shell.moreGamePanel.IsShown);

        // The path of the running process surely exists, so the second entry counts as installed,
        // while "no-such-game" does not.
        var panel = menu.Game.Create($$"""
            Canvas: { Depth: 1 }
            promoted:
              template: MoreGamesScreen
              MoreGamePanel: { gamePromos: [Logo, Skyline] }
              MoreGameItem:
                MoreGameItems:
                  - { PackageName: no-such-game, StoreAddress: "https://example.com/absent" }
                  - PackageName: '{{Environment.ProcessPath}}'
                    StoreAddress: "https://example.com/present"
                    RewardList: [{ Name: gold, RewardValue: 70 }]
            """).GetInChildren<MoreGamePanel>()!;
        var purse = (Player.Gold + 70, Player.Crystals);
        panel.Show();
        menu.Settle();
        menu.Click("action");
        Assert.Equal(["absent"], menu.Opened);
        Assert.False(panel.IsShown);

        panel.Show();
        menu.Settle();
        menu.Click("previous", "action");
        Assert.Equal(("x70", "x0"), (panel.goldReward.Text, panel.crystalReward.Text));
        Assert.Empty(menu.Reachable("action"));
        // Calls the handler although its button is out of reach. The purse may still grow by 70
        // only once.
        panel.OnButtonClick();
        menu.Restart();
        Assert.Equal(purse, (Player.Gold, Player.Crystals));
        Assert.Equal(1, menu.Settings.GetInt($"more_game_{Environment.ProcessPath}"));
    }
}
