/*
 * Drives the player's robot through its chassis and checks how far it went, which charges it has
 * left and where its feet stood. Each test builds its own RobotYard, which has a robot assembled
 * and one frame stepped. It then feeds input or dashes, runs game time and compares node positions
 * with figures from the live stats, so rebalancing a chassis need not break a test.
 */
namespace Cinderframe.Tests.Game;

public sealed class ChassisTests
{
    private static RobotYard On(ChassisType chassis) => new(profile => profile.Robot.ChassisName = chassis.ToString());

    /// <summary>
    /// Each row is checked over one second of travel, so the distance equals speed. A tilt of 0.6
    /// must cover Speed / 0.6, about 1.67 times Speed and more than a full tilt covers, while 0.3
    /// must not move the robot.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    [InlineData(0.6, 1 / 0.6)]
    [InlineData(0.4, 0.75)]
    [InlineData(0.3, 0)]
    public void TheTiltOfTheStickChoosesTheGear(float tilt, float shareOfSpeed)
    {
        using var yard = new RobotYard();
        yard.Chassis.SetInput(Vector3.Forward * tilt);
        yard.Player.Enabled = false;

        yard.Game.Run(1);

        Assert.Equal(yard.Player.Speed * shareOfSpeed, yard.Player.Node.Position.Z, 0.01f);
        Assert.Equal(yard.Player.Node.Position.Z, yard.Chassis.DistancePassed, 0.01f);
    }

    [Theory]
    [InlineData(ChassisType.Legs_Medium)]
    [InlineData(ChassisType.Tracks_Quadro)]
    public void DashesCoverTwiceTheirDistanceAndComeBackOneAtATime(ChassisType type)
    {
        using var yard = On(type);
        var stats = yard.Chassis.ChassisStats;

        yard.Chassis.Dash();
        yard.Chassis.Dash();
        // No frame is stepped between the dashes and this check, so a dash must move the node at
        // once. Two dashes of twice DashDistance make four, and their speed bonuses add up rather
        // than multiply.
        Assert.Equal(4 * stats.DashDistance, yard.Player.Node.Position.Z, 0.01f);
        Assert.Equal(1 + 2 * stats.DashBuffPercentBonus, yard.Player.SpeedMod, 0.001f);

        yard.Game.Run(stats.DashCooldown - 0.1f);
        Assert.Equal(0, yard.Chassis.CurrentDashCharges);
        yard.Game.Run(0.2f);
        Assert.Equal(1, yard.Chassis.CurrentDashCharges);

        // One charge is back by now, so two more would make three; the expected 2 shows the cap.
        EventBus.Broadcast(GameEvents.AddDashCharge);
        EventBus.Broadcast(GameEvents.AddDashCharge);
        Assert.Equal(2, yard.Chassis.CurrentDashCharges);
    }

    [Theory]
    [InlineData(3, 12)]
    [InlineData(6, 12)]
    [InlineData(3, 40)]
    [InlineData(6, 40)]
    public void ADashStopsAtAClosedDoorEvenIfThereIsAWayRound(float doorAt, float floorWidth)
    {
        using var yard = new RobotYard();
        // The door is 14 wide. A floor of 12 is blocked from side to side, while a floor of 40
        // leaves 13 free at each end, which the dash must not use as a detour.
        yard.Game.Create($"WalkableArea: {{ Floors: [{{ Centre: [0, 0], Size: [{floorWidth}, 60] }}] }}");
        yard.Game.Create($"{{ at: [0, 0, {doorAt}], NavObstacle: {{ Size: [14, 3, 0.5] }} }}");
        // Baking comes after both the floor and the door exist, so that the mesh takes in the two
        // of them.
        yard.Game.World.Navigation.Bake();
        yard.Game.Step(2);

        yard.Chassis.Dash();
        yard.Game.Step(2);

        Assert.InRange(yard.Player.Node.Position.Z, doorAt - 1.6f, doorAt - 1);
    }

    [Fact]
    public void PlantedFeetStayWhereTheyAreAndEveryFootLifts()
    {
        // Relies on the order of the enum: types below Tracks_Light are taken to have legs and a
        // Gait.
        foreach (var type in Enum.GetValues<ChassisType>().Where(type => type < ChassisType.Tracks_Light))
        {
            using var yard = On(type);
            yard.Move(Vector3.Forward);
            yard.Game.Run(1);
            var legs = yard.Player.Require<Gait>().Legs;
            var tracks = legs.Select(_ => new List<Vector3>()).ToList();
            for (var frame = 0; frame < 60; frame++)
            {
                yard.Game.Step();
                // Taking off the rest height makes zero the level of a foot on the ground. X and Z
                // stay in world space, so a planted foot hardly changes between frames while the
                // robot walks on.
                for (var i = 0; i < legs.Length; i++)
                    tracks[i].Add(legs[i].Foot.Position - Vector3.Up * legs[i].RestFoot.Y);
            }

            Assert.All(tracks, track =>
            {
                // Sixty samples give 59 steps between frames, of which 12 to 30 must be nearly
                // still. Fewer means sliding feet, more means feet that seldom swing.
                Assert.InRange(track.Zip(track.Skip(1), Vector3.Distance).Count(slide => slide < 0.01f), 12, 30);
                Assert.InRange(track.Min(point => point.Y), -0.05f, 0.02f);
                Assert.True(track.Max(point => point.Y) > 0.25f, $"{type} drags a foot.");
            });
        }
    }
}
