/*
 * Follows a mission past its end: what a win pays, shows and saves, and what the video offers,
 * reward cards and restart button do. Win and Lose bring a mission to its result screen by killing
 * the enemy or the player, and the tests then press buttons and compare the tally with the
 * profile. Tests that play a video start through Launched. Where saving matters, the game is
 * relaunched and PlayerDataHolder.Init is called before the profile is read again.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class ResultScreenTests
{
    private static readonly string OneEnemy = $"enemy: {MissionScenario.Dummy(9, 9)}\nscript: [kill: enemy]";

    /// <summary>
    /// Looked up on each use, so that after PlayerDataHolder.Init the asserts read the current
    /// profile and not one held from before.
    /// </summary>
    private static PlayerDataHolder Profile => PlayerDataHolder.Instance;

    /// <summary>
    /// The mission played counts as the second. With one mission completed the win is a first one
    /// and brings three cards and crystals at factor 0.9; with two it is a repeat and brings one
    /// card, no crystals and factor 0.5. Both end with two completed missions.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f)]
    [InlineData(2, 0.5f)]
    public void AWinPaysWhatItShowsAndKeepsItOverARestartOfTheGame(int completed, float factor)
    {
        using var mission = new MissionScenario(OneEnemy, completed);
        var (gold, crystals, weapons) = (Profile.Gold, Profile.Crystals, Profile.WeaponCount);
        var multiplier = Unlocker.Instance.MissionRewardMultiplier(2) * factor;
        Win(mission);

        var tally = mission.Result.tally;
        // Kill gold is rounded to the nearest whole number, while the mission's own reward in the
        // next assert is cut off.
        var killGold = Maths.RoundToInt(multiplier * MissionSceneNameRelation.Instance.GetEnemyCost(EnemyType.ACS_Gatling));
        Assert.Equal($"{(int)(multiplier * Unlocker.Instance.BaseGoldPerMission)}", tally.missionReward.Text);
        Assert.Equal($"{killGold}", tally.enemiesReward.Text);
        Assert.Equal(completed == 1 ? 3 : 1, mission.Result.cardRow.Children.Count);
        // Win has already clicked skipArea, so this is read after the tally was told to skip
        // ahead.
        var shown = int.Parse(tally.totalReward.Text);

        mission.Game.Relaunch();
        PlayerDataHolder.Init();
        Assert.Equal(gold + shown, Profile.Gold);
        Assert.Equal(crystals + (completed == 1 ? Unlocker.Instance.FirstTimeCrystalsReward : 0), Profile.Crystals);
        Assert.Equal((weapons + 1, 2), (Profile.WeaponCount, PlayerDataHolder.CompletedMissions));
    }

    [Fact]
    public void AWinWithoutKillsTalliesNoKillGoldAndTheOfferShowsItsCrystalsAsANumber()
    {
        using var mission = new MissionScenario("near: { template: Beacon, at: [0, 0, -3] }\nscript: [reach: near]");
        // The player is put on the goal, which wins without a kill; the Win helper would need an
        // enemy.
        mission.PutPlayer(new Vector3(0, 0, -3));
        mission.Game.RunUntil(() => mission.Result is { IsShown: true, isWin: true }, 5);
        mission.Click("skipArea");

        // No kills leave the label empty instead of showing a zero.
        Assert.Equal("", mission.Result.tally.enemiesReward.Text);
        Assert.All(mission.Result.increaseRewardButton.crystalLabels,
            label => Assert.Equal($"{Unlocker.Instance.IncreaseRewardCrystals}", label.Text));
    }

    [Fact]
    public void EveryBonusIsTruncatedAndTakenOfTheSameSubtotal()
    {
        var reward = new MissionReward
        {
            missionCompletedReward = 105,
            missionRewardModifier = 0.1f,
            unitsKilledReward = [new KillReward(EnemyType.ACS_Blaster, 3, 45), new KillReward(EnemyType.Tank_Base, 1, 34)],
            unitsRewardModifier = 0.25f,
            timeModifier = 0.25f,
            accuracyModifier = 0.125f,
            damageTakenModifier = -0.5f,
            Greed = new WeaponEarnings(OnKillGold: 7, PassiveGold: 20, PassiveCrystals: 2),
            ClearCrystals = 40,
        };
        // The mission gives 105 plus 10 (10.5 cut off), the kills 45 + 34 plus 19 (19.75 cut off),
        // together 213. Time adds 53 and accuracy 26, both taken of 213 and cut off; the negative
        // damage modifier takes nothing away. Greed adds 7 + 20 gold, and its 2 crystals join the
        // 40. The 45 is the sum for three kills, not the price of one.
        Assert.Equal((213 + 53 + 26 + 27, 42), (reward.Gold, reward.Crystals));
    }

    [Fact]
    public void AnEndlessRunGivesNoLootButSavesWhatItsWeaponsEarned()
    {
        using var mission = new MissionScenario(TestGame.Content, "EndlessMission", completedMissions: 3);
        var (gold, weapons) = (Profile.Gold, Profile.WeaponCount);
        Profile.GetEquippedWeapon(0).Modifiers = [new GreedPassiveCreditsModifier(25)];
        // The robot on the field has its own weapon stats, so it is given the same modifier
        // objects as the profile; what they earn in the run is then recorded where the profile
        // saves it.
        mission.Player.Weapons[0]!.MyStats.Modifiers = Profile.GetEquippedWeapon(0).Modifiers;
        MissionScenario.Kill(mission.Player.MyTarget);
        mission.Game.RunUntil(() => mission.Result.IsShown, 5);

        mission.Game.Relaunch();
        PlayerDataHolder.Init();
        Assert.Equal(25, ((GreedPassiveCreditsModifier)Profile.GetEquippedWeapon(0).Modifiers![0]).LifetimeReward);
        // The gold grows by the weapon's 25 alone, and neither the weapon count nor the campaign's
        // progress moves.
        Assert.Equal((gold + 25, weapons, 3), (Profile.Gold, Profile.WeaponCount, PlayerDataHolder.CompletedMissions));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TheOfferDoublesTheGoldOnceAndOnlyForAWholeVideo(bool watches, int factor)
    {
        using var mission = Launched();
        var gold = Profile.Gold;
        Win(mission);
        var reward = Profile.Gold - gold;

        // The second click must not start a second doubling.
        mission.Click("offer", times: 2);
        mission.Game.Run(1);
        if (!watches)
            mission.Click("cancel");
        mission.Game.Run(LocalVideos.Seconds);
        // Called past the button, which may be gone by now: neither a reward already doubled nor
        // an offer already cancelled may be given another chance.
        mission.Hud.IncreaseRewardButtonClick();
        mission.Game.Run(LocalVideos.Seconds + 1);

        Assert.Equal(gold + reward * factor, Profile.Gold);
        Assert.Equal($"{reward * factor}", mission.Result.tally.totalReward.Text);
        Assert.False(mission.Result.increaseRewardButton.Node.IsActive);
    }

    [Fact]
    public void ClosingARewardCardLeavesTheGameStopped()
    {
        using var mission = new MissionScenario(OneEnemy);
        Win(mission);
        foreach (var card in mission.Result.cardRow.AllInChildren<Button>())
        {
            mission.Input.Click(card);
            mission.Game.Run(1);
            Assert.Equal(1, mission.Hud.infoPanel.Alpha);

            // The panel fades out while Clock.Time stays the same, so closing a card must not set
            // the game going, nor bring back the sticks.
            var time = Clock.Time;
            mission.Press(Key.Escape);
            mission.Game.Run(1);
            Assert.Equal((0, time), (mission.Hud.infoPanel.Alpha, Clock.Time));
            Assert.Empty(mission.Game.World.Scenes.FindAll<Stick>());
        }
    }

    [Fact]
    public void ASecondChanceIsGivenOnceAndCanEndInAWin()
    {
        using var mission = Launched();
        Lose(mission);
        mission.Click("secondChance", times: 2);
        mission.Game.RunUntil(() => !mission.Result.IsShown, LocalVideos.Seconds + 1);
        mission.AssertPlayerIsInControl();
        // Two clicks on the button still play one video.
        Assert.Equal(1, mission.Game.World.Get<LocalVideos>().TimesShown);

        Win(mission);
        Assert.Equal(2, PlayerDataHolder.CompletedMissions);
    }

    [Fact]
    public void ALossPaysNothingAndRestartsOnceHoweverOftenItIsAsked()
    {
        using var mission = Launched();
        // The tracker is kept from before the loss, because the wait for the restart has to tell
        // the new attempt from the old one.
        var (gold, lost) = (Profile.Gold, GoalTracker.Link);
        Lose(mission);
        mission.Click("secondChance");
        // Escape breaks off the video; after its full length has passed the loss must still stand.
        mission.Press(Key.Escape);
        mission.Game.Run(LocalVideos.Seconds + 1);
        Assert.True(mission.Result.IsShown);

        mission.Click("restart", times: 3);
        mission.Game.RunUntil(() => GoalTracker.Link is { ActiveIndex: >= 0 } tracker && tracker != lost, 5);
        mission.AssertPlayerIsInControl();
        // Three presses on restart may leave no further scene loaded beside the two.
        Assert.Equal(2, mission.Game.World.Scenes.Loaded.Count);
        Assert.Equal((gold, 1), (Profile.Gold, PlayerDataHolder.CompletedMissions));
    }

    /// <summary>Started by the loading scene, which draws the videos.</summary>
    private static MissionScenario Launched()
    {
        var mission = new MissionScenario(OneEnemy);
        // The empty change leaves the robot as it is; Refit is used for its restart and for
        // waiting until a new goal tracker is active. Callers therefore get the second attempt.
        mission.Refit(_ => { });
        return mission;
    }

    /// <summary>
    /// Needs a mission with a part named enemy whose death fulfils the goal. It returns with the
    /// tally skipped and its blocking collider off, so callers can read the sums and press buttons
    /// at once.
    /// </summary>
    private static void Win(MissionScenario mission)
    {
        MissionScenario.Kill(mission.Part<Target>("enemy"));
        mission.Game.RunUntil(() => mission.Result is { IsShown: true, isWin: true }, 5);

        // The buttons that have not appeared yet take no hotkeys either.
        mission.Input.Tap(PadButton.West);
        mission.Game.Run(0.5f);
        mission.Click("skipArea");
        Assert.False(mission.Result.tally.blockCollider.IsActive);
    }

    private static void Lose(MissionScenario mission)
    {
        MissionScenario.Kill(mission.Player.MyTarget);
        mission.Game.RunUntil(() => mission.Result.IsShown, 5);
        // The reason is read one step after the panel has opened.
        mission.Game.Step();
        Assert.Equal(Terms.Get("GameScene/Lose_type_PlayerDie"), mission.Result.loseReason.Text);
    }
}
