/*
 * Puts the hangar and its windows into states that ordinary play seldom reaches: no weapon on
 * offer, an empty mount, a fade interrupted halfway, a language changed between two openings. The
 * tests share the menu field, which xUnit creates anew for each test along with the class, and
 * often call a panel's methods directly where a click could not get through or would come too
 * late.
 */
namespace Cinderframe.Tests.Scenarios;

/// <summary>The hangar when something is missing, or is asked for at an awkward moment.</summary>
public sealed class HangarEdgeTests : IDisposable
{
    private readonly MenuScenario menu = new();

    private PartSelection List => menu.Shell.configurationPanel.partSelection;

    public void Dispose() => menu.Dispose();

    [Fact]
    public void TheListNeedsNoOfferAndAnEmptyMountCanBeNeitherSoldNorRaised()
    {
        // The offer is emptied before the screen opens, so the list has to be built without it.
        List.shopWeapons!.stats.Clear();
        menu.Click("toRobot");
        menu.Click(List.insertedPart.button);
        Assert.False(List.shopWeapon.Node.IsActive);
        Assert.NotEmpty(List.grid.Node.AllInChildren<PartSelector>(includeInactive: false));

        // With the mount empty, the handlers are called directly; they must return without a
        // message and without opening the upgrade window.
        List.OnSellButtonClick();
        List.OnUpgradeButtonClick();
        Assert.False(menu.Message is not null || List.upgradeWindow.Node.IsActive);
    }

    [Fact]
    public void AQuickerBlasterReadsAsQuicker()
    {
        var blaster = WeaponGenerator.Instance.GenerateWeaponForSell(WeaponType.Blaster_1, 900, 0.1f, withModifier: false);

        List.upgradeWindow.Init(blaster, isEquped: false, PlayersRobot.EmptyMount);

        var gains = List.upgradeWindow.weaponUpgradeStatsVisuals.Select(row => row.GetStatDelta());
        // The pattern picks a row that has a delta above zero, so a gain in speed that reads as a
        // loss fails.
        Assert.Contains(gains, gain => gain is (var name, > 0) && name == MenuTexts.StatName("AttackSpeed"));
    }

    [Fact]
    public void APerkTabThatIsChosenAgainWhileItFadesStays()
    {
        menu.Click("toUpgrades");
        var group = menu.Shell.upgradesPanel.weaponGroup;

        group.Hide();
        // Three steps leave the fade unfinished; when its time is up, it must not switch off the
        // group that has been shown again.
        menu.Game.Step(3);
        group.Show();
        menu.Settle();

        Assert.True(group.Node.IsActive && group.widget.Alpha == 1);
    }

    [Fact]
    public void TheGiftWindowSpeaksTheLanguageOfTheMoment()
    {
        GiftWindow.Instance.Show(DamageType.Rocket, 5);
        PlayerDataHolder.SetLanguage("German");
        GiftWindow.Instance.Show(DamageType.Rocket, 5);

        Assert.Equal(Terms.Get("MainMenu/GiftWindowGain"), GiftWindow.Instance.titleLabel.Text);
    }

    /// <summary>
    /// The upper limit lies between 225, still shown, and 226, hidden; -436 is already below the
    /// lower one.
    /// </summary>
    [Theory]
    [InlineData(225, true)]
    [InlineData(226, false)]
    [InlineData(-436, false)]
    public void AListsSharedButtonShowsOnlyBesideRowsInView(float y, bool isShown)
    {
        var button = menu.Game.Create("""
            PartSelectionButton: { buttonLabel: caption, priceLabel: price, singleText: caption, doubleText: price }
            caption: { Label: {} }
            price: { Label: {} }
            """).Require<PartSelectionButton>();

        button.Show(y, cost: 30);
        Assert.Equal((isShown, false), (button.Node.IsActive, button.IsExtract));

        // Shown without a row, the button comes back even after being hidden for its height, and
        // drops the priced text.
        button.Show();
        Assert.True(button.Node.IsActive && button.IsExtract && !button.doubleText.IsActive);
    }
}
