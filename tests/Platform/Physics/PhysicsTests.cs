/*
 * Checks the queries, triggers and rigid bodies of the physics system. The query tests mostly
 * scatter shapes from a fixed seed and compare two ways of asking the same thing, so they repeat
 * exactly. The trigger and body tests step the world and look at what was reported or where things
 * came to rest. Walls is the layer mask that the queries share.
 */
namespace Cinderframe.Tests.Platform;

public sealed class PhysicsTests : IDisposable
{
    private static readonly LayerMask Walls = Layers.Mask(Layers.Obstacles);

    private readonly TestGame game = new();

    private PhysicsSystem Physics => game.World.Physics;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The node stands at z = 10, so the distance is 10 less the reach towards the origin: half of
    /// 4 gives 8. Turned by 90 and doubled, the side of 2 becomes 4 and gives 8 again. The sphere
    /// gives 10 + 1 - 1.5 = 9.5.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: { Size: [2, 2, 4] }", 8)]
    [InlineData("BoxCollider: { Size: [2, 2, 4] }, turn: 90, scale: 2", 8)]
    [InlineData("SphereCollider: { Radius: 1.5, Center: [0, 0, 1] }", 9.5f)]
    [InlineData("CapsuleCollider: { Radius: 1, Height: 6 }, turn: [90, 0, 0]", 7)]
    public void CastsMeetTheSurfaceAndIgnoreTheColliderThatHoldsTheirOrigin(string shape, float distance)
    {
        var node = game.Create($"{{ at: [0, 0, 10], layer: Obstacles, {shape} }}");

        // The direction is deliberately not of unit length: the distance must still come back in
        // world units.
        Assert.True(Physics.Cast(Vector3.Zero, Vector3.Forward * 3, 50, Walls, out var hit));
        Assert.Equal(distance, hit.Distance, 0.001f);
        Assert.Equal(-1, hit.Normal.Z, 0.001f);
        Assert.Same(node, hit.Node);
        Assert.True(Physics.CastSphere(Vector3.Zero, 0.5f, Vector3.Forward, 50, Walls, out hit));
        // The sphere's centre stops its radius of 0.5 short, while the reported point lies on the
        // surface that was met.
        Assert.Equal((distance - 0.5f, distance), (MathF.Round(hit.Distance, 2), MathF.Round(hit.Point.Z, 2)));

        Assert.False(Physics.Cast(Vector3.Zero, Vector3.Forward, distance - 0.1f, Walls, out _));
        Assert.False(Physics.Cast(Vector3.Zero, Vector3.Forward, 50, Layers.Mask(Layers.Units), out _));
        // This cast starts inside the collider, which must not count as a hit.
        Assert.False(Physics.Cast(node.Position, Vector3.Forward, 50, Walls, out _));
    }

    [Fact]
    public void QueriesSeeChangesOfTheSameFrame()
    {
        var parent = game.Create("{ wall: { layer: Obstacles, BoxCollider: {} } }");
        var wall = parent.Children[0];
        var found = new List<Collider>();
        // There is no step between the changes below, so a query may not answer from positions
        // stored at the last one.
        bool IsAt(float x) => Physics.Overlap(new Vector3(x, 0, 0), 0.1f, Walls, found) == 1;

        Assert.True(IsAt(0));
        parent.Position = new Vector3(40, 0, 0);
        Assert.True(IsAt(40) && !IsAt(0));
        wall.Require<BoxCollider>().Size = new Vector3(30);
        // A size of 30 round x = 40 reaches to 55, so 54 is now inside.
        Assert.True(IsAt(54));
        wall.Layer = Layers.Props;
        Assert.False(IsAt(40));
        wall.Layer = Layers.Obstacles;
        parent.IsActive = false;
        Assert.False(IsAt(40));
    }

    [Fact]
    public void TheGridFindsTheSameNearestHitAsTestingEverything()
    {
        var random = new RandomSource(3);
        for (var i = 0; i < 200; i++)
        {
            var node = new Node("block") { Layer = Layers.Obstacles, Position = random.InsideSphere().Flat * 80 };
            node.EulerAngles = random.InsideSphere() * 180;
            node.Add<Collider>(i % 2 == 0 ? new BoxCollider { Size = new Vector3(9, 3, 1) } : new CapsuleCollider { Height = 5 });
        }

        // The rays are fixed in an array because the query draws random numbers: going through it
        // again would give other rays. Every ninth runs exactly along an axis.
        var rays = Enumerable.Range(0, 500)
            .Select(i => new RayQuery(
                random.InsideSphere().Flat * 90, i % 9 == 0 ? Vector3.Left : random.OnSphere().Flat, 60, Walls))
            .ToArray();
        var hits = new RayHit[rays.Length];
        Physics.CastBatch(rays, hits);

        var all = new List<RayHit>();
        foreach (var (ray, hit) in rays.Zip(hits))
        {
            Physics.CastAll(ray.Origin, ray.Direction, ray.Distance, Walls, all);
            // The list has the nearest hit first. When it is empty the default hit has no
            // collider, which must match a miss in the batch.
            Assert.Same(all.FirstOrDefault().Collider, hit.Collider);
        }

        // Guards the test itself: the seed has to produce plenty of hits and some misses, or the
        // comparison would prove little.
        Assert.InRange(hits.Count(hit => hit.IsHit), 100, 490);
    }

    [Fact]
    public void ARayAimedIntoAShapeFromAnySideMeetsIt()
    {
        var random = new RandomSource(7);
        Collider[] shapes =
        [
            new BoxCollider { Size = new Vector3(0.2f, 3, 1) }, new CapsuleCollider { Radius = 0.1f, Height = 5 },
            new SphereCollider { Radius = 0.05f },
        ];
        var hits = new List<RayHit>();
        Vector3[] sides = [Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back, new(1, -1, 1)];
        foreach (var shape in shapes)
        {
            var node = new Node("shape") { Layer = Layers.Obstacles, Position = random.InsideSphere() * 50 };
            node.EulerAngles = random.InsideSphere() * 180;
            node.Add(shape);
            for (var i = 0; i < 60; i++)
            {
                // Square to the axes, or nearly so, a ray runs along the faces of the box round the shape.
                var side = i < sides.Length ? sides[i] : random.OnSphere();
                var origin = node.Position + side * random.Range(2f, 40);
                var towards = node.Position - origin;
                // The ray is aimed at the shape's middle and reaches one unit past it, so however
                // thin the shape is, a miss is an error.
                Assert.True(Physics.Cast(origin, towards, towards.Length() + 1, Walls, out var hit), $"{shape} from {side}");
                Assert.Same(shape, hit.Collider);
                Assert.True(Physics.CastSphere(origin, 0.3f, towards, towards.Length() + 1, Walls, out _));
                Assert.Equal(1, Physics.CastAll(origin, towards, towards.Length() + 1, Walls, hits));
            }

            // The next shape must be alone in the world, or CastAll could count more than one hit.
            node.IsActive = false;
        }
    }

    [Fact]
    public void AnOverlapWithALimitGivesTheFirstOfWhatTheWholeOneFinds()
    {
        var random = new RandomSource(5);
        for (var i = 0; i < 120; i++)
        {
            var node = new Node("unit") { Layer = Layers.Obstacles, Position = random.InsideSphere().Flat * 40 };
            node.Add<Collider>(new SphereCollider { Radius = 1 });
        }

        var (all, first) = (new List<Collider>(), new List<Collider>());
        Physics.Overlap(Vector3.Zero, 30, Walls, all);
        // Some units must lie outside the query, and there must be more than the limit of 25
        // inside it, for the limits below to mean anything.
        Assert.InRange(all.Count, 40, 119);
        foreach (var limit in (int[])[0, 1, 25, all.Count, all.Count + 5])
        {
            // The same list is used for each limit, so a query must replace its old contents. The
            // limits cover none, fewer than found, exactly as many and more.
            Assert.Equal(Math.Min(limit, all.Count), Physics.Overlap(Vector3.Zero, 30, Walls, first, limit));
            Assert.Equal(all.Take(limit), first);
        }
    }

    [Fact]
    public void ATriggerReportsWhatIsAlreadyInsideAndWhatLeavesOrVanishes()
    {
        var robot = game.Create("{ layer: Units, CapsuleCollider: {} }");
        game.Create("{ layer: Obstacles, BoxCollider: {} }");
        var trigger = game.Create("{ BoxCollider: { Size: 4, IsTrigger: true }, Trigger: {} }").Require<Trigger>();
        var heard = "";
        trigger.Entered += _ => heard += "in ";
        trigger.Exited += _ => heard += "out ";

        // The box reaches 2 from its centre and the capsule 0.5 from its own, so they touch up to
        // 2.5: 2.4 is still inside and reports nothing new, 2.6 is out, and 1 is in again.
        foreach (var x in (float[])[0, 2.4f, 2.6f, 1])
        {
            robot.Position = new Vector3(x, 0, 0);
            game.World.Step();
        }

        Assert.Equal("in out in ", heard);
        // Switching the trigger off and on makes it forget: the robot inside is reported as
        // entering again, with no exit before it.
        trigger.Enabled = false;
        trigger.Enabled = true;
        game.World.Step();
        Assert.Single(trigger.Snapshot<CapsuleCollider>());
        robot.IsActive = false;
        game.World.Step();
        Assert.Equal("in out in in out ", heard);
    }

    [Fact]
    public void ARobotShovesARestingCrateAside()
    {
        game.Create("{ layer: Obstacles, at: [0, -1, 0], BoxCollider: { Size: [80, 2, 80] } }");
        // The crate is a little off the robot's line, so it can be pushed aside as well as ahead.
        var crate = game.Create("{ template: LooseCrate, at: [0, 0, 0.3] }").Children[0];
        var robot = game.Create("{ layer: Units, at: [-6, 0, 0], CapsuleCollider: { Radius: 1, Height: 4, Center: [0, 1, 0] } }");
        // Lets the crate settle first, so that the shove meets it at rest.
        game.Run(3);

        robot.TweenPosition(new Vector3(6, 0, 0), 2).Eased(Ease.Linear);
        game.Run(4);

        // The crate must have been moved, but neither flung away nor pushed through the floor,
        // whose top is at y = 0.
        Assert.InRange(crate.Position.Flat.Length(), 1.2f, 12);
        Assert.InRange(crate.Position.Y, 0, 1);
    }

    [Fact]
    public void BlastedDebrisStopsAtWallsAndComesToRestTheSameWayTwice()
    {
        var rest = ThrowDebris();

        // The wall's near face is at x = 5 and the debris is one unit wide, so its middle can get
        // to 4.5, with 0.1 allowed for overlap.
        Assert.InRange(rest.X, 1, 4.6f);
        Assert.Equal(0.5f, rest.Y, 0.05f);
        // Compared without tolerance: the simulation has to repeat exactly. Each throw has its own
        // game, so nothing carries over.
        Assert.Equal(rest, ThrowDebris());

        static Vector3 ThrowDebris()
        {
            using var game = new TestGame();
            game.Create("{ layer: Obstacles, at: [0, -1, 0], BoxCollider: { Size: [80, 2, 80] } }");
            game.Create("{ layer: Obstacles, at: [6, 0, 0], BoxCollider: { Size: [2, 20, 80] } }");
            var debris = game.Create("{ layer: Props, at: [0, 2, 0], RigidBody: { Bounciness: 0 }, BoxCollider: {} }");
            // The blast goes off to the left of the debris and slightly below it, which throws it
            // up and towards the wall.
            debris.Require<RigidBody>().AddExplosion(1000, new Vector3(-1, 1.5f, 0), 10);
            game.Run(4);
            return debris.Position;
        }
    }
}
