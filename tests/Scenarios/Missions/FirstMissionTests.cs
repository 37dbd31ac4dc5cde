/*
 * Plays the first mission to its win, expecting four lessons for a player without progress and
 * none after one completed mission.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class FirstMissionTests
{
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 0)]
    public void ItTeachesANewPlayerAndLetsAVeteranThrough(int progress, int lessons)
    {
        using var game = new TestGame();
        game.Start("Prototype Mission_1", progress);
        var steps = game.World.Scenes.FindAll<TutorialStep>();
        var bonusTalk = game.Find<DialogScriptFirstDrop>();
        var shown = new HashSet<TutorialStep>();

        // Lessons come and go during play, so active ones are collected at each step; the set
        // counts a repeated one once.
        var run = MissionRun.Play(game, onStep: () => shown.UnionWith(steps.Where(step => step.isActive)));

        Assert.True(run.IsWon, run.ToString());
        Assert.Equal(lessons, shown.Count);
        Assert.False(CameraPoint.IsStay(bonusTalk.dialogItems[0].cameraPosition), "The bonus was not there to be shown.");
    }
}
