/*
 * Checks how enemies decide what to do, at two levels. Some tests place robots with their usual
 * behaviour and watch whether they see, chase, warn or shoot. The others build the yard with
 * EnemyYard.WithTree, which adds a tree named Test holding the task in question, and place a robot
 * with TestMind so that it runs that tree. They then step the game and read the tree's status, its
 * variables or the robot itself. Variables a task reads have to be set before the step that ticks
 * it.
 */
namespace Cinderframe.Tests.Game;

public sealed class EnemyTaskTests
{
    /// <summary>
    /// Works only in a yard made by WithTree, which supplies the tree named Test.
    /// </summary>
    private const string TestMind = "BehaviourTree: { Tree: Test }";
    /// <summary>
    /// For a freshly placed robot Holds succeeds and Fails fails; the statuses expected in
    /// TasksReport rest on that.
    /// </summary>
    private const string Holds = "HPCondition: { Relation: Greather }";
    private const string Fails = "HPCondition: { Relation: Less }";

    /// <summary>
    /// The guard looks along +z from the origin. At (11, 8) the target is about 13.6 away, nearer
    /// than the visible one at 14, so it is the angle of some 54 degrees that hides it. At 5 it is
    /// noticed even from behind or through the wall, whereas at 14 the wall hides it.
    /// </summary>
    [Theory]
    [InlineData(0, 14, false, true)]
    [InlineData(0, 14, true, false)]
    [InlineData(0, 19, false, false)]
    [InlineData(11, 8, false, false)]
    [InlineData(0, -5, false, true)]
    [InlineData(0, 5, true, true)]
    public void AGuardSeesWhatIsInItsConeOrRightBesideIt(float x, float z, bool walled, bool seen)
    {
        using var yard = new EnemyYard();
        yard.PlaceDummy(x, z);
        if (walled)
            yard.PlaceWall(z: 3);
        var guard = yard.Place(EnemyType.ACS_Blaster);
        yard.Game.Run(0.5f);
        Assert.Equal(seen, guard.TargetIsValid);
    }

    /// <summary>
    /// The first barrier has one gap, at the far end from the start and the target, so the hunter
    /// must walk there and back. The second has no gap, so the shot has to cross the channel.
    /// </summary>
    [Theory]
    [InlineData("#########.#", 3)]
    [InlineData("~~~~~~~~~~~", 4)]
    public void AHunterGoesRoundAWallOrShootsAcrossAChannel(string barrier, int rows)
    {
        using var yard = new EnemyYard();
        // The doubled backslash leaves a backslash and an n in the text, which the quoted grid
        // string of the level then reads as a line break.
        var grid = $"#S..........#\\n{string.Concat(Enumerable.Repeat($"#{barrier}#\\n", rows))}#x..........#";
        var level = yard.Game.Create($$"""
            plan: { kit: Foundry, grid: "{{grid}}", legend: { S: start, x: { id: far, isolated: true } } }
            """);
        // Positions are read from the built level, so the test does not depend on the kit's cell
        // size.
        var (start, far) = (level.FindDescendant("start")!.Position, level.FindDescendant("far")!.Position);
        var dummy = yard.PlaceDummy(far.X, far.Z);
        yard.Place(EnemyType.ACS_Blaster, start.X, start.Z, "NPController: { NPCDetection: HunterSight }");
        yard.Game.RunUntil(() => dummy.HP < dummy.MaxHp);
    }

    [Fact]
    public void ASentryHitsAFoeThatKeepsItsCourseAndASniperMissesIt()
    {
        Assert.True(HurtsARunner(EnemyType.ACS_Blaster));
        Assert.False(HurtsARunner(EnemyType.ACS_Gauss));

        static bool HurtsARunner(EnemyType type)
        {
            using var yard = new EnemyYard();
            var runner = yard.PlaceDummy(-11, 10);
            // 24 units in 3 seconds is a steady 8 per second. Linear easing matters, as a shot led
            // by the current speed would miss a runner that sped up or slowed down.
            runner.Node.TweenLocalX(13, seconds: 3).Eased(Ease.Linear);
            var enemy = yard.Place(type, amendments: "NPController: { NPCDetection: HunterSight, NPCMovement: { Speed: 0 } }");
            yard.Game.Run(3);
            // Without a shot fired, an unhurt runner would prove nothing about the aim.
            Assert.True(enemy.weapVisualArray[0].ShootCount > 0);
            return runner.HP < runner.MaxHp;
        }
    }

    [Fact]
    public void AnInvisibleTargetIsDroppedAndFoundAgain()
    {
        using var yard = new EnemyYard();
        var (dummy, guard) = (yard.PlaceDummy(0, 5), yard.Place(EnemyType.Tower_Blaster));
        yard.Game.RunUntil(() => guard.weapVisualArray[0].Attack);
        dummy.IsInvisible = true;
        yard.Game.Run(0.5f);
        Assert.False(guard.TargetIsValid || guard.weapVisualArray[0].Attack);
        dummy.IsInvisible = false;
        yard.Game.RunUntil(() => guard.weapVisualArray[0].Attack);
    }

    [Fact]
    public void AGuardWarnsThenCallsItsNeighbourWhoComesAndJoinsTheFight()
    {
        using var yard = new EnemyYard();
        yard.PlaceDummy(0, 10);
        var guard = yard.Place(EnemyType.ACS_Gatling);
        // The neighbour is 30 from the dummy and faces the other way, so it can learn of it only
        // through the alarm.
        var neighbour = yard.Place(EnemyType.ACS_Blaster, z: -20, amendments: "turn: 180");
        // The guard must spend 2.5 seconds warning, with its alert sign on, before the alarm goes
        // out within the next second.
        yard.Game.Run(2.5f);
        Assert.True(guard.HpController!.alert.Node.IsActive);
        Assert.False(neighbour.IsAlarmed);
        yard.Game.RunUntil(() => neighbour.IsAlarmed, 1);
        Assert.Single(GameController.AlarmsLog);
        // IsAlarmed must clear once the neighbour has a target of its own.
        yard.Game.RunUntil(() => neighbour.TargetIsValid && !neighbour.IsAlarmed, 10);
    }

    [Fact]
    public void OnlyLivingMembersKeepAnAlarmFromBeingRaisedAgain()
    {
        using var yard = EnemyYard.WithTree("AlarmCanBeRaised: { AfterImage: [1, 0, 1], AllowedRepetedAlarmRadius: 5 }");
        var tree = yard.Place(EnemyType.ACS_Blaster, amendments: TestMind).Require<BehaviourTree>();
        var member = yard.Place(EnemyType.Tower_Blaster, x: 20);
        // The logged alarm lies within the radius of 5, so it blocks a new one for as long as its
        // member lives. Once that member is destroyed, the same entry must no longer count.
        GameController.AlarmsLog.Add(new Alarm(Vector3.One) { NPCs = { member } });
        yard.Game.Step();
        Assert.Equal(TickStatus.Failure, tree.Status);
        member.Node.Destroy();
        yard.Game.Step(2);
        Assert.Equal(TickStatus.Success, tree.Status);
    }

    /// <summary>
    /// A round trip starts over after the last point: 0, 1, 2, 0. A zigzag turns at each end
    /// without visiting it twice: 0, 1, 2, 1, 0. With one point there is nowhere to turn, and it
    /// must keep giving 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, "0120120")]
    [InlineData(3, true, "0121012")]
    [InlineData(1, true, "0000000")]
    public void APatrolWalksItsRoute(int points, bool zigZag, string order)
    {
        using var yard = EnemyYard.WithTree($"PickNextMovePoint: {{ MoveTarget: $Post, ZigZag: {zigZag} }}", "{ Post: null }");
        var robot = yard.Place(EnemyType.ACS_Blaster, amendments: TestMind);
        robot.PatrolPoints = [.. Enumerable.Range(0, points).Select(index => new Node($"{index}"))];
        // The lambda steps the game once per expected character and then reads the point picked in
        // that step.
        Assert.Equal(order, string.Concat(order.Select(_ =>
        {
            yard.Game.Step();
            return robot.Require<BehaviourTree>().GetVariable<Node>("Post")!.Name;
        })));
    }

    [Fact]
    public void AFleeingRobotLooksForAWayOutOnlySoOften()
    {
        using var yard = EnemyYard.WithTree(
            "Flee: { Danger: $Danger, MinFleeDistance: 10, MaxFleeDistance: 14, MaxAngleToFlee: 90, TimeBetweenFleeChecks: 1 }",
            "{ Danger: null }");
        var robot = yard.Place(EnemyType.ACS_Gauss, z: 1, amendments: TestMind);
        // As a child of the robot, the danger stays 3 behind it however it moves, so the robot
        // flees towards +z.
        var danger = new Node("Danger", robot.Node) { LocalPosition = Vector3.Back * 3 };
        robot.Require<BehaviourTree>().SetVariable("Danger", danger);
        yard.Game.Step(2);
        danger.SetParent(null);
        danger.Position = new Vector3(0, 0, 8);
        // The danger is now ahead, but the next check is due only a second after the last. At 0.8
        // seconds the old destination must still stand, and by 1.2 it must have changed to the
        // other side.
        yard.Game.Run(0.8f);
        Assert.True(robot.Agent!.Destination.Z > 10);
        yard.Game.Run(0.4f);
        Assert.True(robot.Agent.Destination.Z < 0);
    }

    [Fact]
    public void ABrawlerDashesTowardsItsFoeEvenWithNoPointToMakeFor()
    {
        using var yard = EnemyYard.WithTree("AIDash: { ChaseTarget: $Foe, MoveTarget: [0, 0, 0] }", "{ Foe: null }");
        var robot = (ACS_ShotgunController)yard.Place(EnemyType.ACS_Shotgun, amendments: TestMind);
        var tree = robot.Require<BehaviourTree>();
        tree.SetVariable("Foe", yard.PlaceDummy(0, 10).Node);
        yard.Game.Step();
        // Charges are read after the first step so that just one dash falls between the two
        // readings. The task reports Failure for the zero MoveTarget although the dash was made.
        var charges = robot.CurrentDashCharges;
        yard.Game.Step();
        Assert.Equal((charges - 1, TickStatus.Failure), (robot.CurrentDashCharges, tree.Status));
    }

    /// <summary>
    /// An empty union succeeds, but with OR it fails. In the third case Idle, which keeps running,
    /// must not hide the failure after it. IndexToExecute 1 lets the second child decide, whatever
    /// the first reports. In the DistanceToVector3 case the robot is exactly 5 from the point, and
    /// a distance equal to MinDistance does not pass.
    /// </summary>
    [Theory]
    [InlineData("ConditionalUnion: {}", TickStatus.Success)]
    [InlineData("ConditionalUnion: { OR: true }", TickStatus.Failure)]
    [InlineData($"ConditionalUnion: {{ conditionalTasks: [{Holds}, Idle, {Fails}] }}", TickStatus.Failure)]
    [InlineData($"ConditionalUnion: {{ OR: true, conditionalTasks: [{Fails}, {Holds}] }}", TickStatus.Success)]
    [InlineData($"SequnceDuringRunning: {{ IndexToExecute: 1 }}, do: [{Fails}, {Holds}]", TickStatus.Success)]
    [InlineData($"SelectorDuringRunningParallel: [{Fails}, Idle]", TickStatus.Running)]
    [InlineData($"SelectorDuringRunningParallel: {{ IndexToExecute: 1 }}, do: [Idle, {Holds}]", TickStatus.Success)]
    [InlineData($"SelectorDuringRunning: [{{ {Holds}, when: {{ {Fails} }} }}, {Fails}]", TickStatus.Success)]
    [InlineData("DistanceToVector3: { SharedVector3: [0, 0, 5], MinDistance: 5, MaxDistance: 9 }", TickStatus.Failure)]
    [InlineData("CompareDistance: { OptimalDistance: 9 }", TickStatus.Failure)]
    public void TasksReport(string root, TickStatus status)
    {
        using var yard = EnemyYard.WithTree(root);
        var tree = yard.Place(EnemyType.ACS_Blaster, amendments: TestMind).Require<BehaviourTree>();
        yard.Game.Step();
        Assert.Equal(status, tree.Status);
    }
}
