/*
 * Plays short mission scripts written in YAML and checks what each kind of step does to the clock,
 * the scene and the player's controls. A test builds a MissionScenario, moves the player onto a
 * beacon to finish the goal that holds the script back, and then watches the tracker, the hud or
 * the named parts. Steps placed between two goals run once the first is reached, so the closing
 * "reach: faraway" keeps the mission from ending while the asserts look at it.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class ScriptStepTests
{
    private const string Stage = """
        gate: { template: SlidingDoor, at: [20, 0, 0] }
        rubble#1: { template: Barricade, at: [0, 0, 20] }
        rubble#2: { template: Barricade, at: [3, 0, 20] }
        lift: { template: Lift, at: [-15, 0, 15] }
        rig: { template: WeldingRig }
        first: { template: Beacon, at: [0, 0, -10] }
        """;

    /// <summary>
    /// The number is the time the step should hold up the script. Skipped cut scenes take 0, and so
    /// does "open: gate", which opens the door without showing it.
    /// </summary>
    [Theory]
    [InlineData("{ say: M1_Hall, show: gate }", false, 1.2f)]
    [InlineData("{ say: M1_Hall, show: gate }", true, 0)]
    [InlineData("sayOfBonus: M1_Bonus", false, 0.5f)]
    [InlineData("{ open: gate, show: gate }", false, 3.3f)]
    [InlineData("{ open: gate, show: gate }", true, 0)]
    [InlineData("open: gate", false, 0)]
    [InlineData("{ blast: rubble, show: gate }", false, 2.8f)]
    [InlineData("run: lift", false, 6)]
    [InlineData("run: rig", false, 5.5f)]
    [InlineData("run: rig", true, 0)]
    public void ACutSceneTakesItsTimeAndGivesEverythingBack(string step, bool isSkipped, float seconds)
    {
        using var mission = new MissionScenario($"{Stage}\nscript: [reach: first, {step}, reach: faraway]");
        // Set before the player reaches the beacon, since the cut scene starts from there.
        PlayerDataHolder.Instance.SkipCutscenes = isSkipped;
        // Real time is measured because a dialogue sets the clock's scale to 0, which would hide
        // its length from game time.
        var start = Clock.RealTime;
        mission.PutPlayer(mission.Node("first").Position);
        mission.TapUntil(() => mission.Tracker.ActiveIndex == 1);

        // A dialogue that is not skipped gets 3 s of slack instead of 0.2. For "sayOfBonus" at 0.5
        // s the range is 0.45 to 3.5; for a shown gate at 3.3 s it is 3.25 to 3.5.
        Assert.InRange(Clock.RealTime - start, seconds - 0.05f, seconds + (step.Contains("say") && !isSkipped ? 3 : 0.2f));
        // The step's own text gives the expected result, so the skipped "open" row still demands
        // an open gate: skipping may drop the show but not its effect.
        Assert.Equal(step.Contains("open"), mission.Part<SimpleDoor_1>("gate").isOpen);
        Assert.Equal(step.Contains("blast"), !mission.Node("rubble#2").IsActiveInTree);
        Assert.Equal(0, mission.Part<Elevator>("lift").LeftRoom_1.LocalPosition.Y);
        mission.AssertPlayerIsInControl();
    }

    [Fact]
    public void APauseHoldsThroughACutSceneThatBeginsDuringIt()
    {
        using var mission = new MissionScenario($"{Stage}\nscript: [reach: first, {{ open: gate, show: gate }}, reach: faraway]");
        mission.Press(Key.Escape);
        var pausedAt = Clock.Time;
        mission.PutPlayer(mission.Node("first").Position);
        // Five seconds is longer than the 3.3 s this cut scene takes unpaused, so one that ran
        // under the menu and restored the time scale at its end would be caught.
        mission.Game.Run(5);
        Assert.Equal((0, pausedAt, true), (Clock.Scale, Clock.Time, mission.Hud.menuAndSettingsWindow.IsShown));

        mission.Input.Tap(PadButton.Start);
        mission.Game.Step(3);
        Assert.False(mission.Hud.menuAndSettingsWindow.IsShown);
        mission.TapUntil(() => mission.Tracker.ActiveIndex == 1);
        Assert.True(mission.Part<SimpleDoor_1>("gate").isOpen);
        mission.AssertPlayerIsInControl();
    }

    [Fact]
    public void ADialogueAfterAnExplosionKeepsTheSticksHiddenAndIsRecordedAsRead()
    {
        using var mission = new MissionScenario($"{Stage}\nscript: [blast: rubble, say: M1_Hall, reach: faraway]");
        mission.Game.RunUntil(() => mission.Game.Find<DialogScript>().isShowDialog);
        Assert.Empty(mission.Game.World.Scenes.FindAll<Stick>());
        Assert.Equal(0, Clock.Scale);

        // Set only once the dialogue is on screen, so this one still plays. The setting is the
        // same for both checks below, which leaves the record of having read it as the one thing
        // that can turn the answer from false to true.
        mission.Game.World.Settings.SetInt("SkipDialogSettings", 1);
        Assert.False(PlayerDataHolder.Instance.NeedToSkipDialogue("M1_Hall"));
        mission.TapUntil(() => mission.Tracker.IsGoalRunning);
        Assert.True(PlayerDataHolder.Instance.NeedToSkipDialogue("M1_Hall"));
    }

    [Fact]
    public void OnePressClosesOneLessonOfARow()
    {
        using var mission = new MissionScenario(
            "script: [disarm, teachMoving, rearm, teachWeaponSwitch, teachShooting, teachHealth, reach: faraway]",
            completedMissions: 0);
        // Each lesson must be active when its turn comes, so the loop relies on FindAll returning
        // them in script order. A press that closed two lessons would leave the next one inactive
        // and fail the following round.
        foreach (var lesson in mission.Game.World.Scenes.FindAll<TutorialStep>())
        {
            mission.Game.Run(1.1f);
            Assert.True(lesson.isActive);
            Assert.True(lesson.tutorial.blackBg.IsActiveInTree);
            Assert.Equal(0, Clock.Scale);
            // The first weapon must be off during these two lessons and on in the others, which
            // pins down where disarm and rearm take effect.
            Assert.Equal(lesson is Tutorial_1_ActionScript or Tutorial_2_ActionScript, mission.Player.Weapons[0]!.IsDisabled);
            mission.Press(Key.Enter);
        }

        Assert.True(mission.Tracker.IsGoalRunning);
        mission.AssertPlayerIsInControl();
    }

    [Fact]
    public void StepsWakeEnemiesAndBuildings()
    {
        using var mission = new MissionScenario("""
            sleeper: { template: ACS_Gatling, at: [25, 0, 0] }
            nest: { template: Spawner, at: [0, 0, 22] }
            first: { template: Beacon, at: [0, 0, -10] }
            script:
              - reach: first
              - wake: sleeper
              - alert: sleeper
              - factories: nest
              - { harass: spawn, id: source, waves: [[ACS_Cannon]] }
              - { bossBar: sleeper, name: Enemies/ACS_Gatling_title }
              - point: nest
              - reach: faraway
              - hideBossBar
              - point
              - reach: first
            """);
        var (game, mind) = (mission.Game, mission.Part<BehaviourTree>("sleeper"));
        // Checked before the beacon is reached: the wake step has not run, so the enemy's
        // behaviour tree must still be off.
        Assert.False(mind.Enabled);
        Assert.Null(game.World.Scenes.FindFirst<BigHPVisual>());

        mission.PutPlayer(mission.Node("first").Position);
        Assert.True(mind.Enabled);
        // "alert" has to hand the player over as the current target; waking alone is checked by
        // the line above.
        Assert.Same(mission.Player.MyTarget, mind.GetVariable<Target>(TreeVariables.CurrentTarget));
        Assert.NotNull(game.World.Scenes.FindFirst<BigHPVisual>());
        game.RunUntil(() => mission.Part<SpawnerController>("nest").CanSpawn, 5);
        Assert.NotEmpty(mission.Part<EnemiesSpawner>("source").unitsAlive);

        // Reaching the second goal lets hideBossBar run. The last goal leads back to the beacon,
        // so the mission is still open here.
        mission.PutPlayer(mission.Node("faraway").Position);
        Assert.Null(game.World.Scenes.FindFirst<BigHPVisual>());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AFirstTimeCueFiresOnceAndForNewPlayersOnly(int completedMissions, bool fires)
    {
        using var mission = new MissionScenario($$"""
            gate: { template: SlidingDoor, at: [20, 0, 0] }
            spot: { template: FirstTimeCue, at: [8, 0, 0], ActionScriptActivator: { actionScript: hint } }
            cues: { hint: { open: gate } }
            {{MissionScenario.Idle}}
            """, completedMissions);
        // Steps onto the cue at x = 8, off it, and on again. With no completed mission the gate
        // must be open from the first visit onwards; with one it must stay shut all three times.
        foreach (var x in new[] { 8, 0, 8 })
        {
            mission.PutPlayer(new Vector3(x, 0, 0));
            mission.Game.Run(0.5f);
            Assert.Equal(fires, mission.Part<SimpleDoor_1>("gate").isOpen);
        }
    }
}
