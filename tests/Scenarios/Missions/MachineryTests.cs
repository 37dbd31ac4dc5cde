/*
 * Covers moving scenery and tools: a watch camera, sliding blocks, a conveyor belt, patrol routes,
 * a room generator, plain zones and the developer scene. Most tests place one device in the yard,
 * move the player or a robot to chosen coordinates, and compare positions or states after a set
 * time. Navigation line casts stand in for walking where only passability matters. The developer
 * scene is loaded from the game's own content and driven by keys, buttons and floor plates.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class MachineryTests
{
    [Fact]
    public void ACameraSweepsItsSectorAndFollowsThePlayerInPlainSight()
    {
        using var mission = new MissionScenario($$"""
            eye: { template: WatchCamera, at: [0, 0, 10] }
            screen: { template: Barricade, at: [0, 0, 19] }
            {{MissionScenario.Idle}}
            """);
        var camera = mission.Game.Find<SurveilanceCamera>();
        // Signed angle from world forward in degrees, with the camera's downward tilt flattened
        // out so that only its turn counts.
        float Heading() => Vector3.SignedAngle(Vector3.Forward, camera.Node.Forward.Flat, Vector3.Up);
        mission.Game.RunUntil(() => Heading() > 54, 3);
        mission.Game.RunUntil(() => Heading() < -54, 4);

        // From the camera at z = 10 the barricade at z = 19 hides this spot, so the player must go
        // unnoticed.
        mission.PutPlayer(new Vector3(0, 0, 23));
        Assert.Equal(CameraState.Idle, camera.state);
        mission.PutPlayer(new Vector3(8, 0, 20));
        mission.Game.Run(2);
        Assert.True(camera.redLens.IsActive);
        // Seen from the camera the player is 8 across and 10 ahead, and the arctangent of 0.8 is
        // 38.7 degrees.
        Assert.Equal(38.7f, Heading(), 2f);
        mission.PutPlayer(new Vector3(0, 0, -25));
        Assert.True(camera.yellowLens.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyABlockLevelWithTheFloorCanBeCrossed(bool isSkipped)
    {
        using var mission = new MissionScenario("""
            a: { template: MovingWall, at: [15, 0, 0] }
            b: { template: MovingFloor, at: [15, 0, 15] }
            c: { template: MovingFloor, at: [15, 0, -15] }
            first: { template: Beacon, at: [0, 0, -10] }
            script: [reach: first, { move: null, level: a, up: b, down: c }, reach: faraway]
            """);
        // Casts a line along x through each block, in the order a, b, c; a block can be crossed
        // when nothing stops the line.
        bool[] Crossable() => [.. new[] { 0, 15, -15 }
            .Select(z => !mission.Game.World.Navigation.CastLine(new Vector3(8, 0, z), new Vector3(22, 0, z), out _))];
        Assert.Equal([false, true, true], Crossable());

        PlayerDataHolder.Instance.SkipCutscenes = isSkipped;
        mission.PutPlayer(mission.Node("first").Position);
        // Only two steps have passed, so the middle block is level already only if cutscenes are
        // skipped; otherwise it is still moving.
        Assert.Equal(isSkipped, Crossable()[0]);
        mission.Game.Run(3.1f);
        // The raised block and the lowered one both stop the line: a floor has to be level, not
        // merely out of the way.
        Assert.Equal([true, false, false], Crossable());
        Assert.Equal(-5, mission.Part<MovableRoom>("c").MoveObject.LocalPosition.Y);
    }

    [Fact]
    public void ABeltCarriesThePlayerOffItsEndAndKeepsItsRailsInStep()
    {
        using var mission = new MissionScenario($"belt: {{ template: Conveyor, at: [12, 0, 0] }}\n{MissionScenario.Idle}");
        mission.PutPlayer(new Vector3(12, 0, -4));
        mission.Game.Run(1);
        // From z = -4 to 0 in one second gives a belt speed of about 4. Four more seconds would
        // reach 16, so a stop near 7 means that the belt let go at its end.
        Assert.Equal(0, mission.Player.Node.Position.Z, 0.2f);
        mission.Game.Run(4);
        Assert.InRange(mission.Player.Node.Position.Z, 6, 7.5f);

        // Sorted by position because the rails' order in the list need not match their order along
        // the belt. Neighbours must stay 2 apart.
        var rails = mission.Part<MovePlatform>("belt").transformsRails.Select(rail => rail.LocalPosition.Z).Order().ToList();
        Assert.InRange(rails[^1], 3, 5);
        Assert.All(rails.Zip(rails.Skip(1)), pair => Assert.Equal(2, pair.Second - pair.First, 0.01f));
    }

    [Fact]
    public void ARobotSlowerThanABeltStillWalksUpIt()
    {
        using var mission = new MissionScenario($$"""
            belt: { template: Conveyor, at: [12, 0, 0] }
            walker: {{MissionScenario.Dummy(12, 8)}}
            {{MissionScenario.Idle}}
            """);
        var walker = mission.Part<NavAgent>("walker");
        mission.Game.Step();
        // Guards the premise: were the belt's speed simply set against the walker's, it could
        // never get from z = 8 to z = -8.
        Assert.True(walker.Speed < mission.Part<MovePlatform>("belt").speed);

        walker.SetDestination(new Vector3(12, 0, -8));

        Assert.True(mission.Game.TryRunUntil(() => !walker.HasPath, 20), $"The walker was held at {walker.Node.Position}.");
    }

    [Fact]
    public void GuardsWalkTheRouteThatTheyShare()
    {
        using var mission = new MissionScenario($$"""
            route#1: { at: [27, 0, 15] }
            route#2: { at: [15, 0, 27] }
            guard: { template: ACS_Blaster, at: [26, 0, 26] }
            patrol: { PatrolPointsSetter: { controllers: guard, patrolPointLst: route } }
            {{MissionScenario.Idle}}
            """);
        // Moves the player almost 60 units from the guard, so that a fight does not interrupt the
        // patrol.
        mission.PutPlayer(new Vector3(-27, 0, 0));
        foreach (var point in new[] { "route#1", "route#2" })
            mission.Game.RunUntil(() => Vector3.Distance(mission.Node("guard").Position, mission.Node(point).Position) < 3, 25);
    }

    [Fact]
    public void ALineOfRoomsClosesRoundItsFloor()
    {
        using var game = new TestGame();
        var builder = game.Create("template: RoomLineBuilder").Require<MapGenerator>();
        foreach (var piece in new[] { 1, 2, 1, 2, 1 })
            builder.AddItem(piece);
        builder.FindEmptyPositions();
        // Five pieces leave the line open, so there is no enclosed space to fill. The two added
        // below close it, and four tiles two units apart appear.
        Assert.Empty(builder.Floors);

        builder.AddItem(2);
        builder.AddItem(1);
        builder.FindEmptyPositions();
        Assert.Equal(
            [new(-1, 0, -4), new(-1, 0, -2), new(1, 0, -4), new Vector3(1, 0, -2)],
            builder.Floors.Select(tile => tile.Position));
    }

    [Fact]
    public void APlainZoneKnowsWhoStandsInItAndReportsItsTargetOnlyWhileActive()
    {
        using var mission = new MissionScenario($$"""
            {{MissionScenario.Idle}}
            ward: {{MissionScenario.Dummy(20, 20)}}
            visited: { template: PlainZone, at: [9, 0, 0], StayZone: { mtarget: ward } }
            unvisited: { template: PlainZone, at: [-9, 0, 0], StayZone: { mtarget: ward } }
            """);
        var (visited, reports) = (mission.Part<StayZone>("visited"), new List<string>());
        visited.OnMainTargetDie += () => reports.Add("visited");
        mission.Part<StayZone>("unvisited").OnMainTargetDie += () => reports.Add("unvisited");
        mission.PutPlayer(new Vector3(9, 0, 0));
        Assert.True(visited.IsActiv);
        mission.PutPlayer(new Vector3(9, 0, 3.5f));
        Assert.False(visited.IsActiv);
        // The player has left by now, yet the visited zone still reports: having been entered is
        // what counts, and the other zone stays silent.
        MissionScenario.Kill(mission.Part<Target>("ward"));
        Assert.Equal(["visited"], reports);
    }

    [Fact]
    public void TheNumberPadWorksTheSelectedPanelOfTheDeveloperScene()
    {
        using var mission = new MissionScenario(TestGame.Content, "DeveloperScene", completedMissions: 1);
        var (near, far) = (mission.Part<EnemiesSpawner>("nearPanel"), mission.Part<EnemiesSpawner>("farPanel"));
        mission.Press(Key.Keypad0);
        Assert.Equal((2, 0), (near.unitsAlive.Count, far.unitsAlive.Count));
        mission.Press(Key.Keypad9);
        Assert.DoesNotContain(near.unitsAlive, unit => unit.IsAlive);

        // Z is held around the digit because the two act together to select the far panel; the
        // next digit then fills that one.
        mission.Game.World.Input.Post(InputEvent.Of(Key.Z, isDown: true));
        mission.Press(Key.Keypad2);
        mission.Game.World.Input.Post(InputEvent.Of(Key.Z, isDown: false));
        mission.Press(Key.Keypad4);
        Assert.Equal((2, 2), (near.unitsAlive.Count, far.unitsAlive.Count));

        var body = RobotsAssembler.Instance.RobotController!.MyBodyVisual!.Node;
        mission.PutPlayer(mission.Node("tools").FindChild("shake")!.Position);
        Assert.NotEqual(Vector3.Zero, body.LocalPosition);
        mission.Game.Run(1);
        // The shake must settle exactly at zero, or the robot's body would stay displaced from its
        // controller.
        Assert.Equal(Vector3.Zero, body.LocalPosition);
        foreach (var plate in new[] { "wave", "census", "sparks", "picture" })
            mission.PutPlayer(mission.Node("tools").FindChild(plate)!.Position);
        Assert.NotEmpty(mission.Part<EMPEffect>("tools").systems);
        Assert.Matches(@"/Render_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d_\.png$", mission.Game.World.View.WantedScreenshot?.File);
    }

    [Fact]
    public void TheDeveloperScenesButtonsHurryItsGoalsAlong()
    {
        using var mission = new MissionScenario(TestGame.Content, "DeveloperScene", completedMissions: 1);
        mission.PutPlayer(mission.Node("exit").Position);
        Assert.Equal(GoalType.KillAll, mission.Tracker.goalType);
        mission.Click("smite");
        Assert.Equal(GoalType.CapturePoint, mission.Tracker.goalType);
        mission.PutPlayer(mission.Node("zone").Position);
        // Ends the capture early, so the next goal has to arrive within 2 seconds.
        mission.Click("hurry");
        mission.Game.RunUntil(() => mission.Tracker.goalType == GoalType.DefendPoint, 2);
    }
}
