/*
 * Plays the loop between menu and mission as one piece: choose a door, fight, leave the result
 * screen and find the reward in the menu. MissionRun plays the fight, while MenuScenario or
 * MenuHands works the menu around it. Profile values are taken before the mission and compared
 * once the menu is back.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class CampaignLoopTests
{
    private static PlayerDataHolder Player => MenuScenario.Player;

    [Fact]
    public void AMissionChosenInTheMenuPaysWhatARestartStillFinds()
    {
        using var menu = new MenuScenario(progress: 1, () => MenuScenario.SetRounds(DamageType.LightKinetic, 3000));
        var (gold, crystals, weapons) = (Player.Gold, Player.Crystals, Player.WeaponCount);

        // Back to before the first win, which the menu would not have been shown for.
        PlayerDataHolder.CompletedMissions = 0;
        menu.GoToDoor(1);
        menu.Input.Tap(Key.Enter);
        menu.Input.Tap(Key.Enter);
        Assert.True(MissionRun.Play(menu.Game).IsWon);
        // The number of presses the result screen takes is left open; twenty is the limit, so a
        // screen that never closes fails the test instead of hanging it.
        for (var presses = 0; presses < 20 && menu.Game.World.Scenes.Active.Name != LoadingWindow.mainSceneName; presses++)
            menu.Press(Key.Enter);
        menu.Game.RunUntil(() => menu.IsInMenu);

        var earned = (Player.Gold, Player.Crystals, Player.WeaponCount);
        Assert.True(earned.Gold > gold && earned.WeaponCount > weapons);
        Assert.Equal(crystals + Unlocker.Instance.FirstTimeCrystalsReward, earned.Crystals);

        menu.Restart();
        Assert.Equal(earned, (Player.Gold, Player.Crystals, Player.WeaponCount));
        Assert.Equal($"{earned.Gold}", menu.Game.Find<TopPanel>().goldLabel.Text);
        menu.Click("toMissions");
        // One win leaves the won mission and the next one open, and the third closed.
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(mission => menu.Marker(mission).myCollider.IsReachable));
    }

    [Fact]
    public void TheAutopilotCanGoBackToAWonMissionForGold()
    {
        // The campaign does this when a mission has been lost twice, so that it can refit before a third try.
        using var menu = new MenuScenario(progress: 6);
        var hands = new MenuHands(menu.Game);
        hands.GoToDoor(5);
        new MenuHangar(hands).BuyAmmunition();
        // Taken after the ammunition is paid for, so that the comparison measures the mission's
        // pay alone.
        var gold = Player.Gold;

        hands.Click(hands.Shell.nearDoorPanel.startButton);
        var run = MissionRun.Play(menu.Game);
        hands.LeaveResult(run.IsWon);

        Assert.True(run.IsWon, run.ToString());
        Assert.True(Player.Gold > gold);
        // Mission 5 was won before, so winning it again brings gold but no progress.
        Assert.Equal(6, PlayerDataHolder.CompletedMissions);
        Assert.True(menu.IsInMenu);
    }
}
