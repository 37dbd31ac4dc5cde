/*
 * Follows the bosses through their phases, both alone in an EnemyYard and in their real missions
 * through Arena. A phase is recognised by the weapons that are enabled, which Armed joins into one
 * string. Tests hurt the boss by a share of its health, let time pass and compare that string or
 * the boss's state. Arena plays a mission up to the fight, so its constructor has to finish before
 * a test touches the boss.
 */
namespace Cinderframe.Tests.Game;

public sealed class BossTests
{
    [Fact]
    public void TheForemanTakesOnePhaseAHitAndItsPackOutlivesIt()
    {
        using var yard = new EnemyYard();
        var boss = (ACSBoss5Controller)yard.Place(EnemyType.Boss_5);
        yard.Game.Step();
        var phases = new List<string> { Armed(boss) };
        // The hit of 61 percent moves the boss on by one phase, however many limits it passes, and
        // hits of no damage then bring the phases it still owes. The fourth hit changes nothing
        // because the boss has caught up.
        foreach (var share in new[] { 0.61f, 0, 0, 0, 0.2f })
        {
            EnemyYard.Hit(boss, boss.MyTarget.MaxHp * share);
            phases.Add(Armed(boss));
            Assert.Equal(phases[^1].Contains("railGun"), boss.LaserLine!.IsRunning);
        }

        Assert.Equal(["railGun", "laser thrower", "thrower", "railGun thrower", "railGun thrower", "railGun"], phases);
        // The pack must not be there just before the spawn time is over. The boss dies shortly
        // after it, and two bombs with working colliders remain.
        yard.Game.Run(boss.DurationSpawn - 0.1f);
        Assert.Empty(yard.Game.World.Scenes.FindAll<ACS_SelfDestruct>());
        yard.Game.Run(0.8f);
        EnemyYard.Kill(boss);
        yard.Game.Run(15);
        Assert.False(boss.Exists());
        Assert.Equal(2, yard.Game.World.Scenes.FindAll<ACS_SelfDestruct>().Count(bomb => bomb.Require<Collider>().Enabled));
    }

    [Fact]
    public void AnEmpOnlySlowsABossUntilTheLastOneHasRunOut()
    {
        using var yard = new EnemyYard();
        var boss = yard.Place(EnemyType.Boss_5);
        var speed = boss.Speed;
        for (var wave = 0; wave < 2; wave++)
        {
            boss.EMP(3, true);
            yard.Game.Run(2);
        }

        // The waves start at 0 and 2 seconds and last 3 each. At 4 seconds the first is over but
        // the second still halves the speed; at 5.1 both have ended.
        Assert.Equal(speed / 2, boss.Speed);
        yard.Game.Run(1.1f);
        Assert.Equal(speed, boss.Speed);
    }

    [Theory]
    [InlineData(5, "railGun", "laser thrower", "thrower", "railGun thrower", "railGun")]
    [InlineData(15, "fan", "seeder", "silo", "fan seeder", "fan seeder silo")]
    [InlineData(25, "gun", "laser", "pods", "gun pods")]
    public void EveryPhaseIsAnnouncedAndThenHurts(int mission, params string[] phases)
    {
        using var arena = new Arena(mission);
        var (game, boss, player) = (arena.Game, arena.Boss, arena.Player);
        foreach (var (index, weapons) in phases.Index())
        {
            // The weapons of a phase are enabled before the boss acts, so the wait is for its
            // behaviour tree too.
            game.RunUntil(() => Armed(boss) == weapons && boss.Require<BehaviourTree>().Enabled, 30);
            var shots = boss.weapVisualArray.Sum(weapon => weapon.ShootCount);
            game.Run(1);
            // No shot may fall in the first second of a phase, which is the player's warning.
            // After that the boss has to hurt the player.
            Assert.Equal(shots, boss.weapVisualArray.Sum(weapon => weapon.ShootCount));
            var taken = player.HPDamageTaken;
            game.RunUntil(() => player.HPDamageTaken > taken);

            // Leaves the boss one percent below the next limit: with five phases 0.79 of its
            // health after the first, and -0.01 after the last, which kills it.
            EnemyYard.Hit(boss, boss.MyTarget.HP - boss.MyTarget.MaxHp * (0.99f - (index + 1f) / phases.Length));
        }

        Assert.False(boss.IsAlive);
        var poses = boss.weapVisualArray.Select(weapon => weapon.Node.LocalRotation).ToList();
        game.Run(1);
        // A dead boss must not go on turning its weapons.
        Assert.Equal(poses, boss.weapVisualArray.Select(weapon => weapon.Node.LocalRotation));
    }

    [Fact]
    public void TheOverseerRepairsOnceBehindItsArmourUntilItsEscortDies()
    {
        using var arena = new Arena(25);
        var boss = (ACSBoss25Controller)arena.Boss;
        var (health, hints) = (boss.MyTarget, 0);
        boss.dopDialog!.OnCompliteAction = () => hints++;
        EnemyYard.Hit(boss, health.MaxHp * 0.6f);
        // The hit leaves 0.4 of the health, so passing 0.425 shows that the repair is under way.
        arena.Game.RunUntil(() => health.HP > health.MaxHp * 0.425f);
        health.TakeDamage(health.MaxHp, DamageType.Rocket);
        // Damage worth the whole health bar has not brought the boss down, as its armour holds
        // while the escort lives.
        Assert.Equal(0.43f, health.HP / health.MaxHp, 0.001f);
        health.TakeDamage(1, DamageType.Energy);
        // Two hits on the armour give the player one hint, not two.
        Assert.Equal(1, hints);

        var escort = Assert.Single(boss.state1Spawner!.unitsAlive);
        EnemyYard.Kill((NPController)escort.Controller!);
        Assert.Equal(SimpleBossStates.State2, boss.myState);
        Assert.Equal(50, health.GetResistTo(DamageType.Energy));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void ADeadOverseerNeitherStartsNorFinishesARepair(float firstWound)
    {
        using var arena = new Arena(25);
        var boss = (ACSBoss25Controller)arena.Boss;
        EnemyYard.Hit(boss, boss.MyTarget.MaxHp * firstWound);
        arena.Game.Run(2);
        var state = boss.myState;
        EnemyYard.Kill(boss);
        // The escort's death is what normally ends the repair and moves the boss to its next
        // state. Here the boss is dead already, so its state has to stay.
        boss.state1Spawner!.KillAllAliveUnits();
        Assert.Equal(state, boss.myState);
        Assert.False(boss.Agent!.Enabled);
    }

    private static string Armed(NPController boss) =>
        string.Join(' ', boss.weapVisualArray.Where(weapon => weapon.Enabled).Select(weapon => weapon.Node.Name));

    /// <summary>A boss's mission at the start of the fight, with a player who stands still and cannot die.</summary>
    private sealed class Arena : IDisposable
    {
        public Arena(int mission)
        {
            Game.Start($"Prototype Mission_{mission}");
            PlayerDataHolder.Instance.SkipCutscenes = true;
            // The mission asks in turn for a cleared area, a walk to a point and the boss fight.
            // Each wait lets the game reach the next goal before the code fulfils it.
            Await<KillAllGoalBehaviour>();
            Boss = Game.Find<BossController>();
            Player = RobotsAssembler.Instance.RobotController!.MyTarget;
            Player.Init(1e6f, 0, new ShieldStats());

            // This clears the way; the boss sleeps through it.
            Game.World.Scenes.FindAll<NPController>().ToList().ForEach(EnemyYard.Kill);
            // Warping to the target completes the walk at once.
            Player.Require<NavAgent>().Warp(Await<MoveToPointGoalBehaviour>().target!.Position);
            Await<KillAllGoalBehaviour>();
        }

        public TestGame Game { get; } = new();
        public NPController Boss { get; }
        public Target Player { get; }

        public void Dispose() => Game.Dispose();

        /// <summary>
        /// Runs the game until the active goal is of the wanted type and has begun, then returns
        /// it.
        /// </summary>
        private T Await<T>()
            where T : GoalBehaviour
        {
            Game.RunUntil(() => GoalTracker.Link is { ActiveGoal: T, IsGoalRunning: true });
            return (T)GoalTracker.Link!.ActiveGoal!;
        }
    }
}
