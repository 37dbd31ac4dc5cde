/*
 * Runs short scripted missions to check how goals start, finish, fail and resume. Most tests build
 * a MissionScenario from a few lines of YAML, push the mission on by moving the player or killing
 * targets, and then read the tracker's goal, timer and index or the list of outcomes. Time matters
 * throughout: a loss slows the clock first and is reported later, and a second chance picks the
 * same mission up again, so the order of kills, waits and assertions is part of each check.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class GoalTests
{
    /// <summary>
    /// A script step that only passes time, used to open a gap before or between goals.
    /// </summary>
    private const string Dawdle = "{ pause: 2 }";

    [Fact]
    public void GoalsOfEveryKindFollowEachOtherToOneWin()
    {
        using var mission = new MissionScenario($$"""
            gate: { template: Beacon, at: [10, 0, 0] }
            guard#1: {{MissionScenario.Dummy(20, 10, "active: false")}}
            guard#2: {{MissionScenario.Dummy(20, -10)}}
            zone: { template: CaptureZone, at: [-15, 0, 0] }
            script:
              - reach: gate
              - kill: guard
              - { clear: spawn, waves: [[2 ACS_Gatling], [ACS_Cannon@2]] }
              - { hold: zone, seconds: 3, waves: [{ units: ACS_Gatling, after: 60 }] }
              - { survive: 2, waves: [[ACS_Gatling]] }
            """);
        var (game, tracker) = (mission.Game, mission.Tracker);
        Assert.False(mission.Node("guard#1").IsActive);

        // The gate stands at x = 10, so 6 is four units short and leaves the goal open, while 8 is
        // two units away and completes it.
        mission.PutPlayer(new Vector3(6, 0, 0));
        Assert.Equal(GoalType.MoveToPoint, tracker.goalType);
        mission.PutPlayer(new Vector3(8, 0, 0));
        Assert.Equal((GoalType.KillAll, 2, 2), (tracker.goalType, tracker.NeedToKill, tracker.KillCount));
        Assert.False(mission.Node("gate").IsActive);

        // The first guard starts inactive, so it has to be switched on by the kill goal before
        // both guards can be killed.
        game.RunUntil(() => mission.Node("guard#1").IsActive, 0.2f);
        ((KillAllGoalBehaviour)tracker.ActiveGoal!).KillAllTargets();
        var spawner = tracker.ActivSpawner!;
        game.RunUntil(() => spawner.unitsAlive.Count == 2);
        spawner.KillAllAliveUnits();
        Assert.Equal(GoalType.WaveClear, tracker.goalType);
        game.RunUntil(() => spawner.unitsAlive.Count == 1, 3.2f);
        Assert.InRange(Vector3.Distance(spawner.unitsAlive[0].Node.Position, mission.Node("spawn#2").Position), 0, 1.5f);
        spawner.KillAllAliveUnits();

        // The player is still far from the zone, so even four seconds do not complete a hold of
        // three; it finishes only after the move into the zone.
        game.Run(4);
        Assert.InRange(tracker.Timer, 1.9f, 2.1f);
        mission.PutPlayer(mission.Node("zone").Position);
        game.RunUntil(() => tracker.goalType == GoalType.WaveClear, 3.2f);
        game.Run(3);
        Assert.Equal(["won"], mission.Outcomes);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1f / 60)]
    public void RunningOutOfTimeLosesAfterSlowMotion(float seconds)
    {
        using var mission = new MissionScenario($"script: [{{ reach: faraway, seconds: {seconds} }}]");
        mission.Game.RunUntil(() => mission.Tracker.lose, 1.1f);
        Assert.Equal(0.05f, Clock.Scale);
        // Brackets the delay between losing and the report: nothing after 3.4 seconds, the outcome
        // by 3.6.
        mission.Game.Run(3.4f);
        Assert.Empty(mission.Outcomes);
        mission.Game.Run(0.2f);
        Assert.Equal(["Time"], mission.Outcomes);

        mission.TakeSecondChance(GoalLoseType.Time);
        // A second chance after a timeout grants a fifth of the goal's limit, so a limit of 1
        // second resumes with 0.2.
        Assert.Equal(seconds * 0.2f, mission.Tracker.Timer, 1e-4f);
    }

    [Fact]
    public void WhatHappensDuringALossWaitsForTheSecondChance()
    {
        using var mission = new MissionScenario($$"""
            guard: {{MissionScenario.Dummy(20, 0)}}
            script: [{ kill: guard, seconds: 1 }]
            """);
        mission.Game.RunUntil(() => mission.Tracker.lose);
        // Both deaths fall after the loss by time. Neither may add an outcome while the loss
        // stands, which the eight seconds below confirm.
        MissionScenario.Kill(mission.Part<Target>("guard"));
        MissionScenario.Kill(mission.Player.MyTarget);
        mission.Game.Run(8);
        Assert.Equal(["Time"], mission.Outcomes);

        mission.TakeSecondChance(GoalLoseType.Time);
        // The player comes back with 30 percent of full health, and the guard's earlier death now
        // completes the goal, so the win follows without another step.
        Assert.Equal(0.3f * mission.Player.MyTarget.MaxHp, mission.Player.MyTarget.hp, 0.01f);
        Assert.Equal(["Time", "won"], mission.Outcomes);
    }

    [Theory]
    [InlineData(", reach: faraway", "PlayerDie")]
    [InlineData("", "won")]
    public void ADeathBetweenGoalsCountsAtTheNextOne(string nextGoal, string outcome)
    {
        // An empty kill list completes at once, so the player dies during the two-second pause
        // with no goal running. The death becomes a loss only when a next goal starts; if none
        // follows, the mission is won.
        using var mission = new MissionScenario($"script: [kill: [], {Dawdle}{nextGoal}]");
        MissionScenario.Kill(mission.Player.MyTarget);
        mission.Game.Run(1);
        Assert.False(mission.Tracker.lose);
        mission.Game.Run(6);
        Assert.Equal([outcome], mission.Outcomes);
    }

    [Fact]
    public void TheAutopilotTalksOnToTheLossAfterADeathBetweenGoals()
    {
        // The dialogue sits between the death and the next goal, so the run can reach the loss
        // only if the autopilot taps through it.
        using var mission = new MissionScenario("script: [kill: [], say: M1_Hall, reach: faraway]");
        MissionScenario.Kill(mission.Player.MyTarget);

        var run = MissionRun.Play(mission.Game, longest: 30);

        Assert.True(run is { HasEnded: true, IsWon: false }, run.ToString());
        Assert.Equal(["PlayerDie"], mission.Outcomes);
    }

    [Fact]
    public void AGoalThatCompletesAtOnceDoesNotCompleteAgain()
    {
        using var mission = new MissionScenario($$"""
            bystander: {{MissionScenario.Dummy(20, 0)}}
            script: [kill: [], pause: 1, reach: faraway]
            """);
        // The first goal finished as soon as it began and is followed by a pause. If this death
        // completed it a second time, the index would move past 1.
        MissionScenario.Kill(mission.Part<Target>("bystander"));
        mission.Game.Run(3);
        Assert.Equal(1, mission.Tracker.ActiveIndex);
    }

    [Fact]
    public void OpeningStepsThatOutlastTheirGoalDoNotRestartTheNext()
    {
        // The opening pause is still running when the player, already at the start, completes the
        // first goal. The 30-second timer begins at once and shows 26 after 4 seconds; a restart
        // when the pause ends would leave about 28.
        using var mission = new MissionScenario($"script: [{Dawdle}, reach: start, {{ reach: faraway, seconds: 30 }}]");
        mission.Game.Run(4);
        Assert.Equal(26, mission.Tracker.Timer, 0.1f);
    }

    [Fact]
    public void ALeftOverCountdownCannotEndAGoalThatHasNotStarted()
    {
        using var mission = new MissionScenario($$"""
            cues: { dawdle: {{Dawdle}} }
            script: [{ reach: start, seconds: 1 }, { reach: faraway, seconds: 30, ActionScripts: dawdle }]
            """);
        // The second goal waits two seconds for its opening cue, longer than the one second left
        // on the first goal's countdown. That countdown must not cause a loss, and after 3 seconds
        // the new timer has used only 1 of its 30.
        mission.Game.Run(3);
        Assert.False(mission.Tracker.lose);
        Assert.Equal(29, mission.Tracker.Timer, 0.1f);
    }

    [Fact]
    public void EnemiesCaptureAZoneAndASecondChanceGivesItBack()
    {
        // The squatter stands two units from the zone's centre with its behaviour disabled, so its
        // presence alone makes the capture, which takes 2 seconds.
        using var mission = new MissionScenario($$"""
            zone: { template: ContestedZone, at: [20, 0, 0], StayZoneWithTimer: { CaptureTime: 2 } }
            squatter: {{MissionScenario.Dummy(20, 2)}}
            script: [{ hold: zone, seconds: 5 }]
            """);
        var zone = mission.Part<StayZoneWithTimer>("zone");
        mission.Game.RunUntil(() => mission.Tracker.lose, 3.2f);
        Assert.Equal(0.2f, Clock.Scale);
        mission.Game.RunUntil(() => mission.Outcomes is ["TargetDie"], 3.6f);

        // Must come before the second chance, or the squatter would start capturing the zone
        // again.
        MissionScenario.Kill(mission.Part<Target>("squatter"));
        mission.TakeSecondChance(GoalLoseType.TargetDie);
        Assert.Equal((0, true), (zone.SubTimer, zone.isWork));
        Assert.Equal(4, mission.Tracker.Timer, 0.1f);
        mission.Game.RunUntil(() => mission.Outcomes is [_, "won"], 6);
    }

    [Fact]
    public void AReactorIsVulnerableOnlyWhileDefendedAndItsAttackersMustBeFinishedOff()
    {
        using var mission = new MissionScenario("""
            core: { template: Reactor, at: [12, 0, 0] }
            gate: { template: SlidingDoor, at: [-12, 0, 0] }
            script:
              - reach: faraway
              - { defend: core, seconds: 4, waves: [[ACS_Gatling], { units: ACS_Gatling, after: 60 }] }
              - open: gate
            """);
        var (game, core) = (mission.Game, mission.Part<DefenceTarget>("core"));
        // The defence goal has not begun, so even this huge hit must leave health at its full
        // scaled value.
        MissionScenario.Kill(core);
        Assert.Equal(1500 * ScalerData.Hp_Scale, core.hp);

        mission.PutPlayer(mission.Node("faraway").Position);
        MissionScenario.Kill(core);
        // At 1.9 seconds the clock stands still while the view has brought the reactor to
        // mid-height; 0.3 seconds later time runs again at a fifth of its speed.
        game.Run(1.9f);
        Assert.Equal(0, Clock.Scale);
        Assert.Equal(0.5f, game.World.View.Main!.ToViewport(core.TargetPoint.Position).Y, 0.02f);
        game.Run(0.3f);
        Assert.Equal(0.2f, Clock.Scale);
        game.RunUntil(() => mission.Outcomes is ["TargetDie"], 2);
        mission.TakeSecondChance(GoalLoseType.TargetDie);
        Assert.Equal(0.3f * core.MaxHp, core.hp, 0.01f);
        // The revived reactor needs its collider back, or the attackers could no longer hit it.
        Assert.True(core.Require<Collider>().Enabled);

        // When the defence time is up, the surviving attackers become a kill goal. The reactor is
        // already invulnerable again, and the gate stays shut until they are dead.
        game.RunUntil(() => mission.Tracker.goalType == GoalType.KillAll, 6);
        MissionScenario.Kill(core);
        Assert.True(core.IsAlive);
        Assert.False(mission.Part<SimpleDoor_1>("gate").isOpen);
        ((KillAllGoalBehaviour)mission.Tracker.ActiveGoal!).KillAllTargets();
        Assert.True(mission.Part<SimpleDoor_1>("gate").isOpen);
        Assert.Equal(["TargetDie", "won"], mission.Outcomes);
    }

    [Theory]
    [InlineData("reach: faraway", "Idle")]
    [InlineData("kill: guard", "Win")]
    public void TheMusicFollowsLivingEnemiesUntilTheEnd(string goal, string lastTrack)
    {
        // The guard is about 40 units from the origin, where the music stays idle. From (15, 15)
        // it is about 18 away, which starts the battle track.
        using var mission = new MissionScenario($"guard: {MissionScenario.Dummy(28, 28)}\nscript: [{goal}]");
        var music = mission.Game.World.Audio.Music;
        Assert.Equal("Idle", music.TrackName);
        mission.PutPlayer(new Vector3(15, 0, 15));
        Assert.Equal("Battle", music.TrackName);
        MissionScenario.Kill(mission.Part<Target>("guard"));
        mission.Game.Step(2);
        Assert.Equal(lastTrack, music.TrackName);
    }

    [Fact]
    public void AmmunitionAboveItsMaximumIsCutWhenThePlayerIsLoaded()
    {
        using var mission = new MissionScenario(TestGame.Content, "ProvingGround", completedMissions: 1, arrange: _ =>
        {
            var table = PlayerDataHolder.Instance.GetPlayerAmmo();
            // Ten is the maximum and fifty the stock. The table is changed after the scene starts
            // but before the mission's first steps, so loading the player has to cut the stock to
            // 10.
            table[DamageType.Rocket] = new WeaponAmmo(10, 50);
            PlayerDataHolder.Instance.SetAmmo(table);
        });
        Assert.Equal(10, PlayerDataHolder.Instance.GetPlayerAmmo()[DamageType.Rocket].AmmoLeft);
    }

    [Theory]
    [InlineData("script: [dance: faraway]", "dance")]
    [InlineData("script: [{ reach: faraway, secs: 3 }]", "secs")]
    [InlineData("script: [{ clear: spawn, waves: [[3 Dragon]] }]", "Dragon")]
    [InlineData("script: [say: Nothing, reach: faraway]", "Dialogues/Nothing/")]
    public void AMistakeInAScriptIsNamed(string script, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<ContentException>(() => new MissionScenario(script)).Message);

    [Fact]
    public void AFaultStopsTheDevelopersKillAllAndIsLogged()
    {
        using var game = new TestGame();
        // The faulty target comes first in the list, so its exception has to end the loop before
        // the second one is touched.
        var (faulty, next) = (new Node("faulty").Add(new FaultyTarget { hp = 5 }), new Node("next").Add(new Target { hp = 5 }));
        var goal = new Node("goal").Add(new KillAllGoalBehaviour { enemiesTarget = [faulty, next] });

        goal.KillAllTargets();

        game.ExpectError("KillAllTargets error: jammed");
        Assert.True(next.IsAlive);
    }

    /// <summary>
    /// Throws as soon as it is hurt, which puts a failure in the middle of KillAllTargets.
    /// </summary>
    public sealed class FaultyTarget : Target
    {
        public override void TakeDamage(float damage, DamageType damageType, Vector3? originPos = null, bool ignoreShield = false,
            bool isCrit = false, WeaponVisual? weaponVisual = null) => throw new InvalidOperationException("jammed");
    }
}
