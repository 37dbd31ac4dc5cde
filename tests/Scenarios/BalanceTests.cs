/*
 * Checks two promises about difficulty by playing without a person: a robot that is never refitted
 * gets stuck, and the endless level ends in a paid defeat.
 */
namespace Cinderframe.Tests.Scenarios;

/// <summary>The whole campaign is played by <c>autoplay campaign</c>. These are the promises that it doesn't cover.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void TheStartingRobotFailsByTheTenthMissionIfItIsNeverRefitted() =>
        Assert.Empty(CampaignVerdict.Judge(seed: 1, refits: false, print: _ => { }));

    [Fact]
    public void TheEndlessLevelLetsAVeteranPassManyGoalsAndThenFellsAndPaysIt()
    {
        using var game = new TestGame();
        game.Start("EndlessMission", progress: 3);
        var gold = PlayerDataHolder.Instance.Gold;

        var run = MissionRun.Play(game, MissionRun.LongestEndlessRun);

        // Here the run counts as won although the robot is destroyed, provided that at least goal
        // index 6 was reached.
        Assert.True(run.IsWon && GoalTracker.Link!.ActiveIndex >= 6, run.ToString());
        Assert.False(PlayerController.Link is { IsAlive: true });
        Assert.True(PlayerDataHolder.Instance.Gold > gold);
    }
}
