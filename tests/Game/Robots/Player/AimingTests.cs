/*
 * Checks how the player's robot picks a target, turns its body, levels its guns and fires, how the
 * camera follows it, and that a fight can be repeated exactly. Tests give input through the yard's
 * Aim and Move, run the game and then read the player, the body or the camera rig. Input stays in
 * force until it is replaced, so a test that ends aiming has to send a zero vector.
 */
namespace Cinderframe.Tests.Game;

public sealed class AimingTests
{
    [Fact]
    public void ScoresFallWithCoverAndFavourThePickedTarget()
    {
        using var yard = new RobotYard();
        var near = yard.AddDummy(0, 10).MyTarget;
        var hidden = yard.AddDummy(0, 20).MyTarget;
        // This dummy stands exactly at the range limit and must not be scored. The next one is
        // nearer than hidden, so it is left out for its direction, 45 degrees to the side.
        yard.AddDummy(0, MathF.Sqrt(yard.Player.sqDistance));
        yard.AddDummy(10, 10);

        yard.Game.Step();
        Assert.Equal([near, hidden], yard.Player.Picker.Scores.Keys);
        // Distance costs 9 per unit: 90 at 10 and 180 at 20. The hidden target loses another 100
        // because the near one covers it.
        Assert.Equal(300 - 90, yard.Player.Picker.Scores[near], 0.5f);
        Assert.Equal(300 - 180 - 100, yard.Player.Picker.Scores[hidden], 0.5f);

        yard.Game.Step();
        // Being picked adds 12.5 by the second step, which gives 222.5 and helps the choice to
        // hold.
        Assert.Equal(210 + 100 / 8f, yard.Player.Picker.Scores[near], 0.5f);

        near.Node.Destroy();
        yard.Game.Step(2);
        Assert.Same(hidden, yard.Player.Picker.Picked);
    }

    /// <summary>
    /// A tilt of 0.7 never fires, even with a target, while 0.9 fires if there is a target or
    /// shooting is free. Snapping depends on the target alone, so it also happens at 0.7.
    /// </summary>
    [Theory]
    [InlineData(0.7, true, true, false)]
    [InlineData(0.9, true, false, true)]
    [InlineData(0.9, false, false, false)]
    [InlineData(0.9, false, true, true)]
    public void FiringNeedsAFullTiltAndEitherFreeShootingOrATarget(float tilt, bool isFree, bool hasTarget, bool fires)
    {
        using var yard = new RobotYard();
        yard.Player.FreeShooting = isFree;
        if (hasTarget)
            yard.AddDummy(12, 1);

        yard.Aim(Vector3.Right * tilt);
        yard.Game.Run(1);

        Assert.Equal(fires, yard.Player.Weapons[0]!.ShootCount > 0);
        Assert.Equal(hasTarget, yard.Player.IsSnaped);
    }

    [Fact]
    public void TheGunsStayLevelAndFireWhileTheBodyLooksUpAtATallTarget()
    {
        using var yard = new RobotYard();
        yard.AddDummy(0, 7).TargetPoint.LocalPosition = Vector3.Up * 3.5f;

        yard.Aim(Vector3.Forward);
        yard.Game.Run(0.25f);

        Assert.True(yard.Player is { IsSnaped: true, IsAttacking: true });
        // A forward Y above 0.4 means the body is pitched up by more than 23 degrees, while the
        // guns may stray by about 3 from level.
        Assert.True(yard.Body.Node.Forward.Y > 0.4f);
        Assert.Equal(0, yard.Player.Weapons[0]!.Node.Forward.Y, 0.05f);
    }

    [Fact]
    public void TheBodyHoldsItsAimForAWhileAndThenFollowsTheLegs()
    {
        using var yard = new RobotYard();
        yard.Aim(Vector3.Right * 0.5f);
        yard.Move(Vector3.Back);
        yard.Game.Run(1);

        yard.Aim(Vector3.Zero);
        // Just short of DeactivateTime the body must still point where it last aimed. A second
        // later the time is up, and it must have turned to the direction of the legs, which are
        // still moving back.
        yard.Game.Run(yard.Player.DeactivateTime - 0.1f);
        Assert.InRange(Vector3.Angle(yard.Body.Node.Forward, Vector3.Right), 0, 3);

        yard.Game.Run(1);
        Assert.InRange(Vector3.Angle(yard.Body.Node.Forward, Vector3.Back), 0, 3);
    }

    [Fact]
    public void TheCameraWaitsForItsRobotThenLeadsItAndRecoversFromPunches()
    {
        using var yard = new RobotYard();
        var rig = yard.Game.Find<CameraControl>();
        yard.Aim(Vector3.Right);
        yard.Game.Run(0.5f);
        // Until Init names a robot, the rig must stay where it is.
        Assert.Equal(Vector3.Zero, rig.Node.Position);

        CameraControl.Init(yard.Player);
        CameraControl.SetDefaultOffset(new Vector3(-20, 30, 0));
        yard.Aim(Vector3.Right * 0.5f);
        CameraControl.DoPunch(WeaponType.Canon_1, Vector3.Forward, delay: 1, vibrato: 10);
        yard.Game.Step(4);
        // The punch shifts the camera inside the rig, so following and shaking do not interfere,
        // and it has to end at exactly zero.
        Assert.True(rig.cam.Node.LocalPosition is { X: > 0, Y: 0 });

        yard.Game.Run(3);
        // The robot stands at the origin, so the rig settles at the default offset, moved by
        // shootingOffset along the aim and raised by shootingHeight.
        Assert.InRange(Vector3.Distance(rig.Node.Position, new(-20 + rig.shootingOffset, 30 + rig.shootingHeight, 0)), 0, 0.01f);
        Assert.Equal(Vector3.Zero, rig.cam.Node.LocalPosition);
    }

    [Fact]
    public void TheSameSeedAndInputsGiveTheSameFight()
    {
        // Returns each fighter's position and its health plus shield after every second, for 8
        // seconds.
        static List<(Vector3, float)> Fight(int seed)
        {
            using var yard = new RobotYard(seed: seed);
            List<Target> fighters = [yard.Target];
            foreach (var (enemy, x) in new[] { ("ACS_Gatling", -6), ("ACS_Blaster", 0), ("ACS_Shotgun", 6) })
            {
                fighters.Add(yard.Place(enemy, new Vector3(x, 0, 16)).Require<Target>());
                EventBus.Broadcast(GameEvents.TargetSpawned, fighters[^1], "Team2");
            }

            var story = new List<(Vector3, float)>();
            for (var second = 0; second < 8; second++)
            {
                yard.Move(second % 2 == 0 ? Vector3.Left : Vector3.Right);
                yard.Aim(Vector3.Forward);
                yard.Game.Run(1);
                story.AddRange(fighters.Select(fighter => (fighter.Node.Position, fighter.HP + fighter.Shield)));
            }

            // If nobody were hurt, two equal stories would say little about the fighting.
            Assert.Contains(fighters.Skip(1), enemy => enemy.HPDamageTaken > 0);
            return story;
        }

        // The floats are compared without tolerance, so any source of chance outside the seed
        // shows up. The other seed must differ, or the seed would have no effect.
        var first = Fight(seed: 7);
        Assert.Equal(first, Fight(seed: 7));
        Assert.NotEqual(first, Fight(seed: 8));
    }
}
