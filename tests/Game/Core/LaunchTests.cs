/*
 * Launches the whole game and follows it across scenes: the intro into the first mission, a
 * restart out of a paused mission, and the start of analytics. Each test owns a fresh TestGame and
 * waits on conditions such as the loading window or a new goal tracker instead of fixed times.
 * Several wait conditions also record samples at each step, which are compared afterwards.
 */
namespace Cinderframe.Tests.Game;

public sealed class LaunchTests
{
    /// <summary>
    /// Serves as the expected length of the story and, with one second added, as the limit of the
    /// wait.
    /// </summary>
    private const float StorySeconds = 65.75f;

    [Fact]
    public void ANewPlayerIsToldTheWholeStoryAndThenPlaysTheFirstMission()
    {
        using var game = new TestGame();
        game.Start();
        game.RunUntil(() => game.World.Audio.Music.TrackName == "Intro");
        var (window, story, begun) = (LoadingWindow.Link!, game.Find<IntroController>(), Clock.Time);
        Assert.False(window.rootObject.IsActive);

        var read = new List<string>();
        game.RunUntil(() =>
        {
            // Only a fully opaque line counts as read, and each text is noted once, although it
            // stays visible for many steps. The loading window coming back marks the end of the
            // story.
            if (story.textLabel.Alpha == 1 && !read.Contains(story.textLabel.Text))
                read.Add(story.textLabel.Text);
            return window.rootObject.IsActive;
        }, StorySeconds + 1);
        Assert.Equal(Enumerable.Range(1, 9).Select(frame => Terms.Get($"Intro/Intro_{frame}")), read);
        Assert.Equal(StorySeconds, Clock.Time - begun, tolerance: 0.2f);

        game.RunUntil(() => !window.rootObject.IsActive);
        Assert.Equal(["LoadingScene", "Prototype Mission_1"], game.World.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void RestartingTwiceFromAPausedMissionLoadsItOnceWithTimeRunningAndTheSoundSettingsApplied()
    {
        using var game = new TestGame();
        game.Start("Prototype Mission_5", progress: 4);
        game.Run(0.5f);
        var old = GoalTracker.Link!;
        game.World.Settings.SetInt("SoundSettings", 0);
        // Loading has to go on with game time stopped and must set the scale back to 1.
        Clock.Scale = 0;
        LoadingWindow.Restart(old);
        // The second call passes the same old tracker and must not start another load.
        LoadingWindow.Restart(old);

        var progress = new List<float>();
        game.RunUntil(() =>
        {
            progress.Add(LoadingWindow.Link!.Progress);
            // A tracker other than the old one marks the new mission.
            return GoalTracker.Link is { } fresh && fresh != old;
        });
        // Sorting leaves the samples unchanged only if progress never went back.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal((1, 5, true), (Clock.Scale, LoadingWindow.Link!.MissionInfo!.MissionIndex, game.World.Audio.MuteSounds));
        // Two more seconds give a wrongly queued second load the time to show itself.
        game.Run(2);
        Assert.Equal(["LoadingScene", "Prototype Mission_5"], game.World.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void AnalyticsDropEventsUntilTheyHaveStartedAndThenKeepThePlayersId()
    {
        using var game = new TestGame();
        var sent = new List<string>();
        game.Logged += (_, line) => sent.Add(line);
        game.Start();
        AnalyticsInit.SentEvent("TooEarly");
        game.Step();
        AnalyticsInit.OnGameLose(GoalLoseType.Time, 3, 1.5f, [WeaponType.Canon_1], BodyType.Jet_3, ChassisType.Legs_Heavy);

        // A step has passed since the early event, so its absence shows that it was dropped and
        // not merely held back.
        Assert.DoesNotContain("analytics: TooEarly", sent);
        Assert.Contains("analytics: Open Screen Screen=Loading", sent);
        Assert.Equal(
            "analytics: GameLose LoseType=Time CurrentLevel=3 LevelsCompleted=0 Time=1.5 BodyType=Jet_3 ChassisType=Legs_Heavy "
            + "WeaponType_0=Canon_1",
            sent[^1]);

        // The id is read before the relaunch, so the last check proves that it was stored and not
        // drawn again.
        var id = game.World.Settings.GetInt("PlayerId");
        game.Relaunch();
        game.Start();
        game.Run(0.05f);
        Assert.InRange(id, 1, 999);
        Assert.Equal(id, game.World.Settings.GetInt("PlayerId"));
    }
}
