/*
 * Plays the endless mission in three ways: winning six fights in a row on each of four buildings,
 * letting an autopilot fight until it has won a goal of each kind and then gives up, and clearing
 * the generated map. In the first test WinFight carries the player from a walking goal through the
 * fight behind it and returns once the tracker has left that fight, which sets up the next call.
 * Both long tests end in the player's fall, and both expect that to count as a win.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class EndlessTests
{
    private const int Fights = 6;

    [Theory]
    [InlineData(78064)]
    [InlineData(37801)]
    [InlineData(9956)]
    [InlineData(93357)]
    public void EveryBuildingIsConnectedAndDealsHarderGoalsUntilThePlayerFalls(int building)
    {
        // The callback runs once the scene has started but before the constructor waits for the
        // first goal. Removing exactly three seeds leaves only the building under test, and the
        // count fails if the scene's list grows or shrinks.
        using var mission = new MissionScenario(TestGame.Content, "EndlessMission", completedMissions: 1, seed: building,
            game => Assert.Equal(3, game.Find<MapCreator>().seeds.RemoveAll(seed => seed != building)));
        var (game, tracker, map) = (mission.Game, mission.Tracker, mission.Game.Find<MapCreator>());
        var boxes = game.World.Scenes.FindAll<AmmoPickable>().Count;
        Assert.Equal(2, tracker.goals.Count);
        game.Run(1);
        Assert.All(map.doorAction!.doors, door => Assert.True(door.isOpen));
        Assert.All(map.Node.AllInChildren<SpawnerTag>(), tag =>
        {
            var path = new NavPath();
            game.World.Navigation.FindPath(mission.Player.Node.Position, tag.spawnPoint.Position, path);
            Assert.True(path.IsComplete);
        });

        // Keeps the player alive through all the fights; it must be undone below, or the final
        // Kill would have no effect.
        mission.Player.MyTarget.IsInvulnerable = true;
        var kinds = new List<InfinityGoalType>();
        while (kinds.Count < Fights)
        {
            // Read before the fight is won, because WinFight returns only when another goal is
            // active.
            kinds.Add(map.goals.infinityGoalType);
            WinFight(mission);
        }

        // Pairs each kind with its successor, five pairs for six fights, so a kind may return
        // later but not twice running.
        Assert.All(kinds.Zip(kinds.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(0.1f * Fights, ScalerData.infinityScaler, 1e-4f);
        Assert.True(game.World.Scenes.FindAll<AmmoPickable>().Count > boxes);
        mission.Player.MyTarget.IsInvulnerable = false;
        MissionScenario.Kill(mission.Player.MyTarget);
        Assert.Equal(["won"], mission.Outcomes);
    }

    [Fact]
    public void TheAutopilotWinsAFightOfEachKindAndIsPaidWhenItGivesUp()
    {
        using var game = new TestGame(seed: 3);
        game.Start("EndlessMission", progress: 5);
        var (pilot, goals) = (new Autopilot(game.World), game.Find<EndlessGoals>());
        var gold = PlayerDataHolder.Instance.Gold;
        var tracker = game.Find<GoalTracker>();
        GoalBehaviour[] fights = [goals.waveGoal, goals.aliveGoal, goals.zoneGoal];
        // IndexOf compares by equality, so a newly made Goal finds the entry for the same
        // behaviour. A fight not yet dealt gives -1 and counts as not won.
        bool IsWon(GoalBehaviour fight) =>
            tracker.goals.IndexOf(new Goal(fight)) is >= 0 and var index && index < tracker.ActiveIndex;
        game.RunUntil(
            () =>
            {
                pilot.Step();
                return tracker.goalType != GoalType.MoveToPoint && fights.All(IsWon);
            },
            seconds: 900);

        // Without this the pilot's last stick positions would stay held and the player would go on
        // acting.
        new Pad(game.World.Input).LetGo();
        game.RunUntil(() => game.World.Scenes.FindFirst<WinLosePanel>() is { IsShown: true, isWin: true }, 300);
        game.RunUntil(() => PlayerDataHolder.Instance.Gold > gold, 15);
    }

    [Fact]
    public void AClearedMapLeavesNoRoomAndNoWall()
    {
        using var mission = new MissionScenario(TestGame.Content, "EndlessMission", completedMissions: 1);
        var map = mission.Game.Find<MapCreator>();
        var start = map.startPoint!.Position;
        bool IsWalledIn() => mission.Game.World.Navigation.CastLine(start, start + new Vector3(20, 0, 20), out _);
        Assert.True(IsWalledIn());
        map.ClearMap();
        mission.Game.Step(1);
        Assert.Empty(map.Node.AllInChildren<SpawnerTag>());
        Assert.Null(map.zoneTransfom);
        Assert.False(IsWalledIn());
    }

    private static void WinFight(MissionScenario mission)
    {
        var tracker = mission.Tracker;
        mission.PutPlayer(Assert.IsType<MoveToPointGoalBehaviour>(tracker.ActiveGoal).target!.Position);
        var fight = Assert.IsAssignableFrom<SpawningGoalBehaviour>(tracker.ActiveGoal);
        Assert.InRange(fight.spawner.waves.Count, 4, 6);
        mission.Game.RunUntil(() => fight.spawner.unitsAlive.Count > 0, 1);
        tracker.FinaliseTimer();
        // A timed fight must run out by itself; in the others the living units are killed once a
        // second, which also deals with later waves.
        for (var seconds = 0; seconds < 300 && tracker.ActiveGoal == fight; seconds++)
        {
            if (!fight.IsTimed)
                fight.spawner.KillAllAliveUnits();
            mission.Game.TryRunUntil(() => tracker.ActiveGoal != fight, 1);
        }

        Assert.DoesNotContain(fight.spawner.unitsAlive, unit => unit.IsAlive);
    }
}
