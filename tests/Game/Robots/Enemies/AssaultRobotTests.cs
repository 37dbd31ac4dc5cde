/*
 * Puts single enemies into an EnemyYard and checks how they move, aim, break, die and spawn. A
 * test places a robot with amendments to its template, gives orders or deals damage, lets game
 * time pass through Step, Run or RunUntil, and then reads the robot's state. Nothing happens
 * between those calls, so the times in the tests add up exactly. Maimed supplies robots that have
 * lost a particular part.
 */
using State = Cinderframe.Game.Robots.ACSController.ACSState;

namespace Cinderframe.Tests.Game;

public sealed class AssaultRobotTests
{
    /// <summary>
    /// Without a behaviour tree the robot gets its orders from the test alone.
    /// </summary>
    private const string Mindless = "BehaviourTree: null";
    /// <summary>
    /// Destruction is certain once a hit passes the threshold of 20; Maimed deals 30.
    /// </summary>
    private const string Brittle =
        "NPController: { NPCPartDestruction: { ChanceForPartDestruction: 1, PartDestructionHpThreashHold: 20 } }";

    [Fact]
    public void TheFirstMoveAfterAStopCountsEvenNextToTheOrigin()
    {
        using var yard = new EnemyYard();
        var robot = yard.Place(EnemyType.ACS_Blaster, z: 8, amendments: Mindless);
        robot.StopMovement();
        robot.Move(new Vector3(0.5f, 0, 0));
        // This second order must not replace the first, even though the first target lies close to
        // the zero vector. The robot has to end at 0.5 and not at 1.5.
        robot.Move(new Vector3(1.5f, 0, 0));
        yard.Game.Run(4);
        Assert.Equal(0.5f, robot.Node.Position.X, 0.1f);
    }

    [Fact]
    public void TheAimDelayStartsOverAfterABreakAndTheSecondBlasterFollowsTheFirst()
    {
        using var yard = new EnemyYard();
        var robot = yard.Place(EnemyType.ACS_Blaster, amendments: $"{Mindless}, NPController: {{ TimeToAim: 1 }}");
        var triggers = () => robot.weapVisualArray.Count(weapon => weapon.Attack);
        Attack(0.9f);
        robot.StopAttack();
        yard.Game.Step();
        Attack(0.9f);
        // Two spells of 0.9 seconds make 1.8 in all, more than the aim time of 1, but the break in
        // between must reset the delay. The next 0.2 brings the second spell to 1.1 and fires one
        // blaster.
        Assert.Equal(0, triggers());
        Attack(0.2f);
        Assert.Equal(1, triggers());
        Attack(0.3f);
        Assert.Equal(2, triggers());

        // The order to attack is repeated before each step, as a robot under fire control from its
        // behaviour tree would receive it.
        void Attack(float seconds)
        {
            for (var step = 0; step < seconds * GameClock.StepsPerSecond; step++)
            {
                robot.Attack(Vector3.Zero);
                yard.Game.Step();
            }
        }
    }

    [Fact]
    public void TheGunStopsAtItsYawLimit()
    {
        using var yard = new EnemyYard();
        var robot = yard.Place(EnemyType.ACS_Blaster, amendments: $"{Mindless}, NPController: {{ HorizontalConstraint: 60 }}");
        robot.SetLookTarget(null, new Vector3(10, 2, -10));
        yard.Game.Run(2);
        // The point to look at lies outside the permitted arc, so the gun must come to rest at the
        // limit on that side.
        Assert.Equal(60, Vector3.SignedAngle(Vector3.Forward, robot.HorizontalAxis!.Forward, Vector3.Up), 0.5f);
    }

    [Fact]
    public void ARobotThatPlaysDeadShakesOffItsEmpAndFightsAgain()
    {
        using var yard = new EnemyYard();
        var dummy = yard.PlaceDummy(0, 10);
        var robot = yard.Place(EnemyType.ACS_Cannon, amendments: "NPController: { NPCRevive: { ReviveChance: 1 } }");
        yard.Game.Run(0.2f);
        // The EMP lasts one second and is still active when the robot falls, so it must not linger
        // after the revival.
        robot.EMP(1, true);
        EnemyYard.Kill(robot);
        yard.Game.Run(2.5f);
        Assert.False(robot.IsAlive);

        // Damage to the dummy is the sign that the robot fights again. Its health is then a part
        // of the maximum, not the whole.
        yard.Game.RunUntil(() => dummy.HP < dummy.MaxHp);
        Assert.False(robot.EMPAffected);
        Assert.InRange(robot.MyTarget.HP / robot.MyTarget.MaxHp, 0.1f, 0.52f);
    }

    [Fact]
    public void AGunlessRobotCountsDownOnceAndBlowsUpBesideItsFoe()
    {
        using var yard = new EnemyYard();
        var dummy = yard.PlaceDummy(0, 14);
        var robot = Maimed(yard, EnemyType.ACS_Blaster, State.GunDestryed);
        yard.Game.Run(1);
        // A short EMP falls into the countdown and must neither restart it nor start a second one.
        // The robot is alive after 3.8 seconds and gone by 4.3.
        robot.EMP(0.2f, true);
        yard.Game.Run(2.8f);
        Assert.True(robot.IsAlive);
        yard.Game.Run(0.5f);
        Assert.False(robot.IsAlive);
        // The upper bound of 60 would show a blast that went off more than once.
        Assert.InRange(dummy.HPDamageTaken, 1, 60);
    }

    [Fact]
    public void ALeglessBrawlerCannotDashAndItsWreckStaysWithoutItsArrow()
    {
        using var yard = new EnemyYard();
        var robot = Maimed(yard, EnemyType.ACS_Shotgun, State.ChassisDestroyed);
        var (place, arrow) = (robot.Node.Position, yard.Lend(robot));
        yard.Game.Run(4);
        // This hit would make a brawler with legs dodge, as the next test shows.
        EnemyYard.Hit(robot, 1);
        EnemyYard.Kill(robot);
        yard.Game.Run(10);
        Assert.Equal(place, robot.Node.Position);
        Assert.True(robot.Exists() && arrow.Parent != robot.Node);
    }

    [Fact]
    public void ABrawlerDodgesOncePerCooldownAndNotOnTheHitThatKillsIt()
    {
        using var yard = new EnemyYard();
        var robot = yard.Place(EnemyType.ACS_Shotgun, amendments: Mindless);
        yard.Game.Step();
        EnemyYard.Hit(robot, 1);
        // The place is taken after the first dodge, so neither the second hit at once nor the
        // fatal one four seconds later may move the robot again.
        var place = robot.Node.Position;
        Assert.Equal(2.4f, place.Length(), 0.01f);
        EnemyYard.Hit(robot, 1);
        yard.Game.Run(4);
        EnemyYard.Kill(robot);
        Assert.Equal(place, robot.Node.Position);
    }

    [Fact]
    public void ABrawlerNeverDashesIntoAWall()
    {
        using var yard = new EnemyYard();
        // In a raw string the \n stays as it is, and the template's parser turns it into the line
        // breaks of the grid.
        yard.Game.Create("""plan: { kit: Foundry, grid: "####\n#S.#\n#..#\n####", legend: { S: start } }""");
        var robot = (ACS_ShotgunController)yard.Place(EnemyType.ACS_Shotgun, amendments: Mindless);
        yard.Game.Step();
        robot.Move(new Vector3(-1.5f, 0, 0));
        robot.Dash(Vector3.Forward);
        Assert.InRange(robot.Node.Position.Z, 1.5f, 2);
    }

    [Fact]
    public void ShakingLeavesAnAuthoredBodyWhereItWas()
    {
        using var yard = new EnemyYard();
        var robot = (ACSController)yard.Place(EnemyType.ACS_Blaster, amendments: "NPController: { shakeTransform: yaw }");
        var rest = robot.shakeTransform!.LocalPosition;
        robot.BodyShake();
        yard.Game.Step(3);
        Assert.NotEqual(rest, robot.shakeTransform.LocalPosition);
        // The second shake begins while the body is still displaced. It must return to the
        // authored position, not to the one where the second shake found it.
        robot.BodyShake();
        yard.Game.Run(1);
        Assert.Equal(rest, robot.shakeTransform.LocalPosition);
    }

    [Fact]
    public void AShotBombHandsBackItsArrowAndHurtsItsFriends()
    {
        using var yard = new EnemyYard();
        var (bomb, friend) = (yard.Place(EnemyType.ACS_NoGun), yard.Place(EnemyType.ACS_Gatling, x: 3));
        yard.Game.Step();
        // The arrow is attached to the bomb when it blows up, and has to outlive the node that
        // carried it.
        var arrow = yard.Lend(bomb);
        EnemyYard.Kill(bomb);
        yard.Game.Run(1);
        Assert.True(arrow.Exists() && !bomb.Exists());
        Assert.True(friend.MyTarget.HP < friend.MyTarget.MaxHp);
    }

    [Fact]
    public void AFactoryKeepsItsRhythmPausesUnderEmpAndRunsOut()
    {
        using var yard = new EnemyYard();
        const string ThreeUnits = "NPController: { countUnit: 3, timeToSpawn: 20 }";
        var factory = (SpawnerController)yard.Place(EnemyType.Spawner, amendments: ThreeUnits);
        var times = new List<int>();
        EventBus.Listen<Target, string>(factory, GameEvents.TargetSpawned, (_, _) => times.Add(Maths.RoundToInt(Clock.Time)));
        // A factory that has not started yet must shrug this off, since its units are still
        // expected below.
        EnemyYard.Kill(factory);
        factory.StartSpawn(null);
        yard.Game.Run(10);
        factory.EMP(5, true);
        yard.Game.Run(70);
        // The first unit comes at 3 seconds. The second would be due at 23, but the EMP holds it
        // up for 5, and the third follows 20 later. The run lasts 80 seconds, so a fourth at 68
        // would be seen.
        Assert.Equal([3, 28, 48], times);
        Assert.Empty(factory.Node.Children.SelectMany(child => child.AllInChildren<NPController>(includeInactive: true)));
    }

    [Fact]
    public void AUnitThatIsRidingOutSurvivesItsFactory()
    {
        using var yard = new EnemyYard();
        var factory = (SpawnerController)yard.Place(EnemyType.Spawner);
        factory.StartSpawn(null);
        // The unit appears at 3 seconds, so half a second later it is still on its way out when
        // the factory dies.
        yard.Game.Run(3.5f);
        EnemyYard.Kill(factory);
        yard.Game.Run(10);
        // A single controller in the scene means that the wreck of the factory is gone as well.
        var unit = Assert.Single(yard.Game.World.Scenes.FindAll<NPController>());
        Assert.True(unit is BlasterController { IsAlive: true, Agent.Enabled: true });
    }

    [Theory]
    [InlineData(WeaponType.Canon_1, 8.5f)]
    [InlineData(WeaponType.Laser_1, 0)]
    public void AHitPushesARobotBackByTheWeightOfTheWeapon(WeaponType weapon, float speed)
    {
        using var yard = new EnemyYard();
        var robot = yard.Place(EnemyType.ACS_Gatling, amendments: "NPController: { movePunchStrenght: 5 }");
        yard.Game.Step();
        // The same gun serves both cases and differs in its weapon type alone, so the push cannot
        // come from the damage, which is 1 each time.
        var gun = yard.Game.Create($"{{ template: EnemyLaser, Laser: {{ MyStats: {{ WeaponType: {weapon} }} }} }}");
        robot.MyTarget.TakeDamage(1, DamageType.Energy, Vector3.Back, weaponVisual: gun.Require<WeaponVisual>());
        Assert.Equal(speed, robot.Agent!.Velocity.Z, 0.01f);
    }

    /// <summary>Which part a heavy hit takes is a matter of chance, so this tries robots until it is the wanted one.</summary>
    private static ACSController Maimed(EnemyYard yard, EnemyType type, State wanted)
    {
        while (true)
        {
            var robot = (ACSController)yard.Place(type, amendments: Brittle);
            yard.Game.Run(0.2f);
            EnemyYard.Hit(robot, 30);
            // A hit that breaks nothing fails the test here instead of sending the loop round for
            // ever.
            Assert.NotEqual(State.Whole, robot.State);
            if (robot.State == wanted)
                return robot;
            // Rejected robots are removed so that they take no part in the test that follows.
            robot.Node.Destroy();
        }
    }
}
