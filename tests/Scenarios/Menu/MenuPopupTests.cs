/*
 * Checks the windows that greet the player or open beside the menu, and the labels that set
 * pictures into their text. The window cases shape the profile or the stored version first, then
 * use Restart or the wall clock to see what is remembered. The label cases need no menu: they
 * build a label from template text in a bare TestGame and compare its text and picture positions.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class MenuPopupTests
{
    private static PlayerDataHolder Player => MenuScenario.Player;

    /// <summary>
    /// Crystals are paid only with three missions won and a stored version below 2. Of those rows,
    /// only the one with version 1 also loses its perks.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, true)]
    [InlineData(1, 1, 0, true)]
    [InlineData(0, 3, 10, true)]
    [InlineData(1, 3, 10, false)]
    [InlineData(2, 3, 0, true)]
    public void AnUpdateGreetsAReturningPlayerOnce(int version, int progress, int crystals, bool keepsPerks)
    {
        using var menu = new MenuScenario(progress, () =>
        {
            // Empties the purse so that the crystals counted at the end are the reward alone.
            MenuScenario.SetPurse(0, 0);
            Player.Upgrades.Add(PartsHolder.Instance.Upgrades[0].Id);
            Player.SaveUpgrades();
            World.Current.Settings.SetInt(VersionCheck.VersionKey, version);
        });
        Assert.Equal(crystals > 0, menu.Shell.updateRewardWindow.Node.IsActive);

        // The second start must neither show the window nor pay again: the total stays at 10 and
        // does not become 20.
        menu.Restart();
        Assert.False(menu.Shell.updateRewardWindow.Node.IsActive);
        Assert.Equal((crystals, keepsPerks), (Player.Crystals, Player.Upgrades.Count > 0));
    }

    [Fact]
    public void PerksBoughtAtTheFirstPricesAreRefundedInTheirOwnCurrency()
    {
        using var menu = new MenuScenario(prepare: () => MenuScenario.SetPurse(0, 0));
        OldPlayersUpgradesCost.Instance.costs.Add(new() { UpgradeName = "Plating", UpgradePrice = 300 });
        OldPlayersUpgradesCost.Instance.costs.Add(new() { UpgradeName = "Room", UpgradePrice = 25, IsCrystalCost = true });
        // "Unlisted" has no entry among the costs and must add nothing, so the refund is 300 gold
        // for "Plating" and 25 crystals for "Room".
        Player.Upgrades.AddRange("Plating", "Room", "Unlisted");
        menu.Settings.SetInt(VersionCheck.VersionKey, 1);

        VersionCheck.Run(VersionCheck.CurrentVersion, menu.Shell.updateRewardWindow);
        Assert.Equal((300, 25), (Player.Gold, Player.Crystals));
    }

    /// <summary>
    /// The clicks are button names split at the spaces and pressed in turn. Three stars end the
    /// matter without the store, four open it, and only "later" leaves the question open.
    /// </summary>
    [Theory]
    [InlineData("Star3 rate", false, false)]
    [InlineData("Star4 rate", true, false)]
    [InlineData("rate never", false, false)]
    [InlineData("later", false, true)]
    public void TheRatingPromptFollowsAWinAndHeedsItsAnswer(string clicks, bool opensStore, bool asksAgain)
    {
        using var menu = new MenuScenario(progress: 4, RateWindow.SetWinGame);
        menu.Click(clicks.Split(' '));
        Assert.Equal(opensStore, menu.Opened.Contains("about.html"));

        // After one day the prompt must stay away whatever the answer was. After the second, a
        // restart brings it back for "later" only.
        menu.Game.WallClock.Advance(TimeSpan.FromDays(1));
        Assert.False(menu.Shell.rateWindow.IsShown || menu.Shell.rateWindow.CanRate);
        menu.Game.WallClock.Advance(TimeSpan.FromDays(1));
        menu.Restart();
        Assert.Equal(asksAgain, menu.Shell.rateWindow.IsShown);
    }

    [Fact]
    public void SettingsAreKeptAndNeverStopTheMenu()
    {
        using var menu = new MenuScenario();
        menu.Click("toSettings", "German", "French", "music", "policy", "data");
        Assert.Equal(["privacy.html", "data.html"], menu.Opened);
        // The settings window is still open here, so a scale of 1 shows that it does not pause
        // time.
        Assert.Equal(1, Clock.Scale);

        menu.Restart();
        menu.Click("toSettings");
        var window = menu.Shell.settingsWindow;
        Assert.Equal("French", Assert.Single(window.languages, box => box.IsActive).Node.Name);
        Assert.Equal((Language.French, false), (menu.Game.World.Localisation.Language, window.musicBox.IsActive));
    }

    [Fact]
    public void InlinePicturesSitInTheirGapsAndLeaveWithTheirText()
    {
        using var game = new TestGame();
        var label = game.Create("""
            Label: { Size: [900, 60], Pivot: Left }
            UIEmotionLabel: { MyLabel: self, imagePrefab: { Image: { Size: [36, 36] } } }
            """).Require<UIEmotionLabel>();

        label.ShowEmotionLabel("[ffe81f]5[-]%pGoldIcon$ or 2%pCrystalIcon$");
        // Colour tags take up no cell. The "5" is cell 0 and its gap covers cells 1 to 4, " or 2"
        // takes 5 to 9, and so the second gap begins at 10.
        var cells = new[] { 1, 10 }.Select(index => new Vector3(label.MyLabel.Layout.CellOf(index).Min, 0));
        Assert.Equal(cells, label.Pictures.Select(picture => picture.go!.LocalPosition));

        // Without the closing "$" the mark is plain text, and the pictures of the previous call
        // must be gone.
        label.ShowEmotionLabel("100 %pGoldIcon");
        Assert.Equal("100 %pGoldIcon", label.MyLabel.Text);
        Assert.Empty(label.Node.AllInChildren<Image>());
    }

    [Fact]
    public void TallInlinePicturesOnOneLineShareTheEmptyLinesAboveIt()
    {
        using var game = new TestGame();
        var label = game.Create("""
            Label: { Size: [900, 600], FontSize: 30 }
            UIEmotionLabel: { MyLabel: self, MakesHeadroom: true, imagePrefab: { Image: { Size: [9, 80] } } }
            """).Require<UIEmotionLabel>();

        label.ShowEmotionLabel("[ffe81f]Pay[-]\n5%pGoldIcon$ or 2%pCrystalIcon$");

        // Pictures 80 high at font size 30 need two empty lines above them, so one line break
        // becomes three. Both pictures share that room; if each added its own, there would be
        // five.
        Assert.Equal("[ffe81f]Pay[-]\n\n\n5\u00a0 or 2\u00a0", label.MyLabel.Text);
        Assert.Equal(label.Pictures[0].line_index, label.Pictures[1].line_index);
    }
}
