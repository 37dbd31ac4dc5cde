/*
 * Checks enemies as whole robots: that they notice, attack, suffer EMP, regain shields and die
 * without leaving anything running. Most tests put an enemy and an indestructible dummy in an
 * EnemyYard, run the game and compare the dummy's health or the enemy's shot counters before and
 * after. Where a test ends in RunUntil, that call is the assertion, because the condition has to
 * come true in time. The private helpers find the active EMP effect, add up shots and start the
 * enemies that need a signal.
 */
namespace Cinderframe.Tests.Game;

public sealed class EnemyRosterTests
{
    /// <summary>
    /// Taken from the enum itself, so a newly added type joins the theory and must have a unit
    /// record, a title and a sprite.
    /// </summary>
    public static TheoryData<EnemyType> Types => [.. Enum.GetValues<EnemyType>()];

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryEnemyNoticesAttacksHeedsEmpAndDiesCleanly(EnemyType type)
    {
        using var yard = new EnemyYard();
        var game = yard.Game;
        var dummy = yard.PlaceDummy(0, 12);
        var enemy = UnitsHolder.Instance.GetUnit(type)!.Create().Require<NPController>();
        Assert.Equal(type, enemy.EnemyType);
        Assert.True(Terms.Has($"Enemies/{type}_title"));
        Assert.NotNull(game.World.Sprites.Find(type.ToString()));
        Start(enemy, dummy);
        // A target gets 0.3 seconds of grace: nothing may have hurt it by then.
        game.Run(0.3f);
        Assert.Equal(dummy.MaxHp, dummy.HP);

        // ACS_SelfDestruct is not made to do damage here; its damage is awaited once, after the
        // EMP.
        if (enemy is not ACS_SelfDestruct)
            game.RunUntil(() => dummy.HP < dummy.MaxHp);
        enemy.EMP(8, true);
        // Half a second lets an attack already under way finish before shots and position are
        // recorded. The 7 seconds of watching that follow end at 7.5, still inside the 8 seconds
        // of EMP.
        game.Run(0.5f);
        var (place, shots) = (enemy.Node.Position, Shots(enemy));
        var fired = game.TryRunUntil(() => Shots(enemy) > shots || enemy.weapVisualArray.Any(weapon => weapon.Attack), 7);
        // Bosses must keep attacking under EMP and the others must not. The others must also stay
        // within 0.5 of where they stood.
        Assert.Equal(enemy is BossController, fired);
        Assert.True(enemy is BossController || Vector3.Distance(place, enemy.Node.Position) < 0.5f);
        // Health is read again after the EMP watch, so the damage awaited next has to be new.
        var hp = dummy.HP;
        game.RunUntil(() => !enemy.EMPAffected && dummy.HP < hp);

        // The enemy may have died in doing that damage, and then there is nothing to lend a node
        // to.
        var arrow = enemy.IsAlive ? yard.Lend(enemy) : null;
        // Enemies that appear after one sweep are killed by the next. ToList copies the search
        // result first, so that killing cannot disturb the enumeration.
        for (var round = 0; round < 3; round++)
        {
            game.World.Scenes.FindAll<NPController>().ToList().ForEach(EnemyYard.Kill);
            game.Run(9);
        }

        // Everything is dead by now, so any further loss of health would come from a leftover shot
        // or hazard.
        hp = dummy.HP;
        game.Run(3);
        Assert.Equal(hp, dummy.HP);
        Assert.Equal(0, enemy.NPCSet!.Count);
        Assert.True(arrow is null || (arrow.Exists() && !arrow.IsActive));
        Assert.DoesNotContain(game.World.Scenes.FindAll<ParticleEmitter>(), emitter => emitter.IsPlaying);
    }

    [Fact]
    public void ATorchBearerComesCloseEnoughToBurn()
    {
        using var yard = new EnemyYard();
        var dummy = yard.PlaceDummy(0, 15);
        yard.Game.Create("template: LGT_Torch");
        yard.Game.RunUntil(() => dummy.HPDamageTaken > 40, seconds: 15);
    }

    [Theory]
    [InlineData(EnemyType.ACS_Blaster)]
    [InlineData(EnemyType.ACS_NoGun)]
    [InlineData(EnemyType.ACS_Rockets)]
    [InlineData(EnemyType.LGT_Laser)]
    public void AUnitSentAtADefendedTargetIgnoresADistantPlayer(EnemyType type)
    {
        using var yard = new EnemyYard();
        // The player stands 14 behind the enemy and the reactor 35 ahead. Both dummies are on the
        // same side, so only TargetToDefend tells them apart.
        var (player, reactor) = (yard.PlaceDummy(0, -14), yard.PlaceDummy(0, 35));
        var enemy = yard.Place(type, amendments: "NPController: { NPCDetection: HunterSight }");
        enemy.Require<BehaviourTree>().SetVariable(TreeVariables.TargetToDefend, reactor.TargetPoint);
        yard.Game.RunUntil(() => reactor.HP < reactor.MaxHp);
        Assert.Equal(player.MaxHp, player.HP);
    }

    [Theory]
    [InlineData(EnemyType.ACS_Gatling)]
    [InlineData(EnemyType.ACS_NoGun)]
    [InlineData(EnemyType.Laser_Turret)]
    [InlineData(EnemyType.Boss_5)]
    public void DyingUnderEmpHandsTheEffectBack(EnemyType type)
    {
        using var yard = new EnemyYard();
        var enemy = yard.Place(type);
        yard.Game.Step();
        // 60 seconds keep the EMP from running out first, so it is death that has to release the
        // effect. The effect hangs under the robot's TargetPoint and would be destroyed with it if
        // it were not handed back.
        enemy.EMP(60, true);
        var effect = EmpEffectOn(enemy);
        EnemyYard.Kill(enemy);
        yard.Game.RunUntil(() => !enemy.Exists());
        Assert.True(effect.Exists() && !effect.IsActive);
    }

    [Fact]
    public void ARobotLeavesItsOldEmpEffectToWhoeverHasItNow()
    {
        using var yard = new EnemyYard();
        var (first, second) = (yard.Place(EnemyType.ACS_Gatling), yard.Place(EnemyType.ACS_Gatling, x: 9));
        first.EMP(1, true);
        var effect = EmpEffectOn(first);
        // The first EMP is over after 1.1 seconds, which frees its effect for the second robot.
        // The first robot then needs another one, and when that second EMP ends it must not take
        // away the effect it used to have.
        yard.Game.Run(1.1f);
        second.EMP(9, true);
        first.EMP(1, true);
        Assert.NotSame(effect, EmpEffectOn(first));
        yard.Game.Run(1.1f);
        Assert.Same(effect, EmpEffectOn(second));
    }

    [Fact]
    public void AnEnemysShieldComesBackAtTheRateOfItsOwnRecord()
    {
        using var yard = new EnemyYard();
        var shielded = Enum.GetValues<EnemyType>()
            .Select(type => UnitsHolder.Instance.GetUnit(type)!.Create(new Vector3(30 * (int)type, 0, 0), Quaternion.Identity))
            .Select(unit => unit.Require<NPController>())
            .Where(enemy => enemy.MyTarget.ShieldStats.MaxShield > 0)
            .ToList();
        Assert.NotEmpty(shielded);
        yard.Game.Step();

        foreach (var enemy in shielded)
        {
            var (target, record) = (enemy.MyTarget, enemy.MyTarget.ShieldStats);
            target.TakeDamage(target.MaxShield / 2, DamageType.Explosion);
            // Up to 0.1 seconds before the delay ends, the shield must still be at half.
            yard.Game.Run(record.ShieldDelayBeforeRegeneration - 0.1f);
            Assert.Equal(target.MaxShield / 2, target.Shield, 3);

            // The time to refill half a shield at the live rate must equal the time at the
            // record's rate. The 0.3 seconds added below cover the 0.1 left of the delay and leave
            // 0.2 to spare.
            var refill = target.MaxShield / 2 / target.ShieldRegenration;
            Assert.Equal(target.MaxShield / 2 / record.ShildRegenenerationPerSecond, refill, 3);
            yard.Game.Run(refill + 0.3f);
            Assert.Equal(target.MaxShield, target.Shield);
        }
    }

    [Fact]
    public void ASentryTowerFiresWithoutAnAimDelay()
    {
        using var yard = new EnemyYard();
        yard.PlaceDummy(0, 10);
        var tower = yard.Game.Create("template: SentryTower").Require<TowerController>();
        // The time limit is half of TimeToAim, so a tower that waited out its aim would fail.
        yard.Game.RunUntil(() => Shots(tower) > 0, tower.TimeToAim / 2);
    }

    [Fact]
    public void AGuardSeesAndHurtsTheRealPlayer()
    {
        using var yard = new EnemyYard(scene: "ProvingGround");
        yard.Game.Run(2);
        var player = RobotsAssembler.Instance.RobotController!.MyTarget;
        yard.Place(EnemyType.ACS_NoGun, z: -10);
        yard.Game.RunUntil(() => player.Shield < player.MaxShield, 4);
    }

    /// <summary>
    /// Assert.Single also checks the count: no active effect, or two of them, fails the test.
    /// </summary>
    private static Node EmpEffectOn(NPController enemy) =>
        Assert.Single(enemy.TargetPoint.Children, child => child is { Name: "EmpArcs", IsActive: true });

    private static int Shots(NPController enemy) => enemy.weapVisualArray.Sum(weapon => weapon.ShootCount);

    /// <summary>
    /// Factories spawn on request and BossLevel15Controller waits for its animator trigger, so
    /// without this they would never attack. Other types need no start.
    /// </summary>
    private static void Start(NPController enemy, Target dummy)
    {
        if (enemy is SpawnerController factory)
            factory.StartSpawn(dummy.TargetPoint);
        else if (enemy is BossLevel15Controller)
            enemy.Require<Animator>().SetTrigger("Activate");
    }
}
