/*
 * Drives an EnemiesSpawner through its waves and checks the order of units, when it reports
 * completion and how it ends. Most tests take the spawner from WithWaves and start it themselves
 * with StartSpawn, while the last lets a protect goal run the waves. Game time moves only when a
 * test runs the game, so kills made between two runs reach the spawner at a known moment.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class WaveTests
{
    [Fact]
    public void ALoopReturnsToItsStartWaveAndAnEmptyFieldCutsTheWait()
    {
        using var mission = WithWaves("[[ACS_Gatling], [ACS_Cannon], [ACS_Gauss]]", out var spawner);
        var seen = new List<EnemyType>();
        // The loop start is an index from zero. With 1, the order is waves 0, 1, 2, then 1, 2
        // again, so ACS_Gatling appears once.
        spawner.StartSpawn(mission.Player.Node, loop: true, 1);
        while (seen.Count < 5)
        {
            // Killing the units empties the field, and the next wave must then follow within 3.1
            // s.
            mission.Game.RunUntil(() => spawner.unitsAlive.Count > 0, 3.1f);
            seen.Add(spawner.unitsAlive[0].Require<NPController>().EnemyType);
            spawner.KillAllAliveUnits();
        }

        Assert.Equal("ACS_Gatling ACS_Cannon ACS_Gauss ACS_Cannon ACS_Gauss", string.Join(' ', seen));
    }

    [Fact]
    public void ARestartedSpawnerForgetsThoseWhoDiedWhileItRestedAndWaitsForOutsiders()
    {
        using var mission = WithWaves("[{ units: 3 ACS_Gatling, every: 0 }]", out var spawner);
        var completions = 0;
        spawner.CompliteAction += _ => completions++;
        for (var run = 0; run < 2; run++)
        {
            // Stopping comes before killing, so in the second round the first three units die
            // while the spawner rests. Were those deaths carried over, the completion count below
            // would be wrong.
            spawner.StopSpawn();
            spawner.KillAllAliveUnits();
            spawner.StartSpawn(mission.Player.Node, loop: false, 0);
            mission.Game.RunUntil(() => spawner.ISAllCreated);
        }

        var wave = spawner.unitsAlive.ToList();
        Assert.Equal(3, wave.Count);
        spawner.SpawnEnemy(EnemyType.ACS_Cannon, EnemiesSpawner.AnyPoint);
        // Assert.Single below allows just one of these two calls to add a unit.
        spawner.SpawnEnemy(EnemyType.ACS_Cannon, 7);
        wave.ForEach(MissionScenario.Kill);
        // The whole wave is dead, but a unit added by SpawnEnemy still lives and must hold
        // completion back.
        Assert.Equal(0, completions);
        MissionScenario.Kill(Assert.Single(spawner.unitsAlive));
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// In both rows the loop start equals the number of waves, so there is nothing to return to:
    /// the one wave comes once, and no second unit may appear.
    /// </summary>
    [Theory]
    [InlineData("[]", 0, 0)]
    [InlineData("[[ACS_Gatling]]", 1, 1)]
    public void ALoopWithNothingToRepeatEnds(string waves, int loopStart, int units)
    {
        using var mission = WithWaves(waves, out var spawner);
        spawner.StartSpawn(mission.Player.Node, loop: true, loopStart);
        mission.Game.Run(3);
        Assert.Equal((units, false), (spawner.unitsAlive.Count, spawner.ISAllCreated));
    }

    [Fact]
    public void AWaveStartsItsCueAndItsUnitsGoForTheReactor()
    {
        using var mission = new MissionScenario("""
            core: { template: Reactor, at: [18, 0, 18] }
            gate: { template: SlidingDoor, at: [-12, 0, 0] }
            cues: { breach: { open: gate } }
            script: [{ protect: core, waves: [{ units: ACS_Gatling@1, cue: breach }, { units: ACS_Gatling, after: 60 }] }]
            """);
        // The player stands in the corner opposite the reactor, so damage to the core shows that
        // the unit chose it as its target.
        mission.PutPlayer(new Vector3(-27, 0, -27));
        mission.Game.RunUntil(() => mission.Part<Target>("core").HPDamageTaken > 0, 15);
        Assert.True(mission.Part<SimpleDoor_1>("gate").isOpen);

        // Ends the protect goal long before the second wave is due at 60 s. The win must come at
        // once and leave no enemy alive.
        mission.Tracker.FinaliseTimer();
        mission.Game.RunUntil(() => mission.Outcomes is ["won"], 0.2f);
        Assert.DoesNotContain(mission.Game.World.Scenes.FindAll<NPController>(), enemy => enemy.IsAlive);
    }

    /// <summary>
    /// The caller owns the returned mission and has to dispose of it; the spawner belongs to that
    /// mission.
    /// </summary>
    private static MissionScenario WithWaves(string waves, out EnemiesSpawner spawner)
    {
        var mission = new MissionScenario($"cues: {{ source: {{ harass: spawn, waves: {waves} }} }}\n{MissionScenario.Idle}");
        spawner = mission.Part<EnemiesSpawner>("source");
        return mission;
    }
}
