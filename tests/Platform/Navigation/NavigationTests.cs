/*
 * Checks path finding and the agents that walk by it, from doors and walls to crowds. Each test
 * lays a floor of its own, often through BuildTwoRooms, then places agents and runs the game until
 * they arrive or time runs out. The helpers make nodes without naming a game, and the fixture's
 * navigation still sees them.
 */
namespace Cinderframe.Tests.Platform;

public sealed class NavigationTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly NavPath path = new();

    private NavigationSystem Navigation => game.World.Navigation;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClosedDoorStopsPathsWalksAndDashesUntilItOpens()
    {
        var door = BuildTwoRooms();
        var agent = AgentAt(-10, 0);
        var goal = new Vector3(10, 0, 8);

        // With the door shut a path is still found, but it is incomplete and ends on the near
        // side.
        Assert.True(Navigation.FindPath(agent.Node.Position, goal, path) && !path.IsComplete);
        agent.Move(new Vector3(30, 0, 0));
        Assert.Equal(-0.5f - NavigationSystem.Clearance, agent.Node.Position.X, 0.02f);
        // Shoves the agent into the door. It lands at 1.4 minus the clearance, which is past the
        // door's middle for a clearance below 1.4, yet it has to come back to the side it came
        // from.
        agent.Node.Position += new Vector3(1.9f, 0, 0);
        agent.SetDestination(goal);
        game.Run(0.1f);
        Assert.True(agent.Node.Position.X < 0 && agent.Destination.X < 0);

        // No new order is given: the agent must remember the goal it was refused and set out again
        // by itself.
        door.Enabled = false;
        game.RunUntil(() => !agent.HasPath, 6);
        Assert.True(Vector3.Distance(goal, agent.Node.Position) < 0.1f);
    }

    [Fact]
    public void AWideAgentSqueezesThroughADoorwayButThenKeepsOffTheWall()
    {
        BuildTwoRooms().Enabled = false;
        var agent = AgentAt(-10, 8);
        agent.WallMargin = 2.8f;

        agent.SetDestination(new Vector3(19, 0, 5));
        game.Run(10);

        // The wall is at x = 19. A margin of 2.8 alone would allow 16.2, so the range also demands
        // that the clearance is added to it.
        Assert.InRange(agent.Node.Position.X, 14, 16);
    }

    [Fact]
    public void APathTurnsOnlyWhereItMust()
    {
        BuildTwoRooms().Enabled = false;

        Navigation.FindPath(new Vector3(-12, 0, 8), new Vector3(12, 0, 8), path);

        // The straight line would be 24 long; the detour through the doorway, with no needless
        // corners, is a little longer.
        Assert.InRange(path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum(), 26.5f, 27.6f);
        Assert.True(Navigation.CastLine(new Vector3(-12, 0, 8), new Vector3(12, 0, 8), out var end));
        Assert.Equal(-1 - NavigationSystem.Clearance, end.X, 0.02f);
        // The nearest floor is 1 plus the clearance away, so these two lines hold the clearance
        // between 1 and 1.2.
        Assert.False(Navigation.Nearest(new Vector3(0, 0, 8), 2, out _));
        Assert.True(Navigation.Nearest(new Vector3(0, 0, 8), 2.2f, out _));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AgentsArriveThroughClutterAndNeverLeaveTheWalkableArea(int seed)
    {
        var random = new RandomSource(seed);
        Vector2 Cell() => new Vector2(random.Range(-12, 12), random.Range(-12, 12)) * 3;
        Vector3 Spot() => random.InsideSphere().Flat * 36;
        new Node("floor").Add(new WalkableArea
        {
            Floors = [new(Vector2.Zero, new Vector2(75))],
            Blocks = [.. Enumerable.Range(0, 70).Select(i => new Footprint(Cell(), new Vector2(3), i % 7 == 0 ? 30 : 0))],
        });
        for (var i = 0; i < 10; i++)
            new Node("barrel") { Position = Spot() }.Add(new NavObstacle { Enabled = i % 2 == 0 });

        var agent = AgentAt(0, 0);
        agent.Speed = 12;
        for (var trip = 0; trip < 25; trip++)
        {
            agent.Move(Spot() / 3);
            Assert.True(agent.SetDestination(Spot()));
            // The middle of each leg must be walkable too, which catches a path that cuts through
            // a block between two good corners.
            Assert.All(agent.Path.Corners.Zip(agent.Path.Corners.Skip(1)), leg =>
                Assert.True(Navigation.Nearest((leg.First + leg.Second) / 2, 0.01f, out _)));
            // Stops as soon as the agent arrives or strays. If it strayed, it still has its path,
            // and the check below fails. At a speed of 12 the limit is twice the ideal time plus
            // two seconds.
            game.RunUntil(() => !agent.HasPath || !Navigation.Nearest(agent.Node.Position, 0.01f, out _),
                2 + agent.RemainingDistance / 6);
            Assert.False(agent.HasPath);
        }
    }

    [Fact]
    public void TwoFilesPassEachOtherInADoorwayAndLeaveThePlayerStanding()
    {
        BuildTwoRooms().Enabled = false;
        var player = AgentAt(-7, 0);
        (player.AvoidsOthers, player.AvoidancePriority) = (false, 49);
        // Integer division puts the agents in pairs facing each other, at z = -4.5, -1.5, 1.5 and
        // 4.5, and each is sent to its mirror image.
        var agents = Enumerable.Range(0, 8).Select(i => AgentAt(i % 2 == 0 ? -14 : 14, i / 2 * 3 - 4.5f)).ToList();
        foreach (var agent in agents)
            agent.SetDestination(agent.Node.Position * new Vector3(-1, 1, 1));

        var closest = float.MaxValue;
        game.RunUntil(() =>
        {
            var gaps = agents.SelectMany(a =>
                agents.Where(b => b != a).Select(b => (a.Node.Position - b.Node.Position).Length()));
            // The condition doubles as a probe: the smallest gap is noted whenever it is
            // evaluated, not just at the end.
            closest = MathF.Min(closest, gaps.Min());
            return agents.TrueForAll(agent => agent.RemainingDistance < 0.5f);
        }, 15);

        Assert.True(closest > 1.3f, $"Two agents came within {closest}.");
        Assert.Equal(new Vector3(-7, 0, 0), player.Node.Position);
    }

    [Fact]
    public void AnAgentGoesRoundOneThatCannotMoveOnTheSideWhereThereIsRoom()
    {
        // A corridor with a stalled robot near one wall: the walker leans to the narrow side, which it cannot pass.
        new Node("floor").Add(new WalkableArea { Floors = [new(Vector2.Zero, new(12, 40))] });
        // The wall is at x = 6, which leaves 6 - 3.3 - 1.4 = 1.3 on the narrow side, less than the
        // walker's width of 2.8. The other side has 7.9.
        var stalled = AgentAt(3.3f, 0);
        stalled.Speed = 0;
        var walker = AgentAt(4.9f, -12);
        (walker.Radius, stalled.Radius) = (1.4f, 1.4f);

        walker.SetDestination(new Vector3(3.5f, 0, 12));

        Assert.True(game.TryRunUntil(() => !walker.HasPath, 10), $"The walker was held at {walker.Node.Position}.");
        Assert.Equal(new Vector3(3.3f, 0, 0), stalled.Node.Position);
    }

    /// <summary>
    /// The rooms span x from -19 to -1 and from 1 to 19, joined by a doorway 6 wide at z = 0. The
    /// returned obstacle fills that doorway, and disabling it opens the way.
    /// </summary>
    private static NavObstacle BuildTwoRooms()
    {
        new Node("floor").Add(new WalkableArea
        {
            Floors = [new(new(-10, 0), new(18, 24)), new(new(10, 0), new(18, 24)), new(Vector2.Zero, new(2, 6))],
        });
        return new Node("door").Add(new NavObstacle { Size = new Vector3(1, 3, 6) });
    }

    private static NavAgent AgentAt(float x, float z) =>
        new Node("agent") { Position = new Vector3(x, 0, z) }.Add(new NavAgent { Speed = 5 });
}
