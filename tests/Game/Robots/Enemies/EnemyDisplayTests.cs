/*
 * Checks what is drawn about enemies: their health and shield bars and their cones of vision. Each
 * test opens an EnemyYard, places robots, moves the game on and then reads bar nodes or mesh
 * bounds. The reads follow a Step or Run because the displays catch up with the robots' state
 * there.
 */
namespace Cinderframe.Tests.Game;

public sealed class EnemyDisplayTests
{
    [Fact]
    public void TheTrailWaitsUntilTheHitsHaveStopped()
    {
        using var yard = new EnemyYard();
        var robot = yard.Place(EnemyType.ACS_Gatling);
        yard.Game.Run(1);
        var bar = robot.HpController!.hpBar;
        Assert.False(robot.HpController.shieldBar.rootObject!.IsActive);
        // Two hits of a quarter each leave 0.5. At the first reading 0.8 seconds have passed since
        // the first hit but 0.4 since the second, so a trail still at 1 shows that the second hit
        // restarted the wait.
        for (var hit = 0; hit < 2; hit++)
        {
            EnemyYard.Hit(robot, robot.MyTarget.MaxHp / 4);
            yard.Game.Run(0.4f);
        }

        Assert.Equal(0.5f, bar.BarFillAmount, 0.001f);
        Assert.Equal(1, bar.AnimaionFillAmount, 0.001f);
        yard.Game.Run(0.4f);
        Assert.Equal(0.5f, bar.AnimaionFillAmount, 0.001f);
        Assert.Equal(-0.246f, bar.barAnimation.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void BarsFollowTheSettingButNeverShowOverTheDead()
    {
        using var yard = new EnemyYard();
        yard.Game.World.Settings.SetInt("HpBarsSettings", 0);
        var (living, dead) = (yard.Place(EnemyType.LGT_Laser), yard.Place(EnemyType.LGT_Laser, x: 5));
        yard.Game.Step();
        Assert.False(living.HpController!.scaleRoot.IsActiveInTree);
        EnemyYard.Kill(dead);
        // The stored setting stays 0, so it is the event's argument that turns the bars on.
        EventBus.Broadcast(GameEvents.HpBarsStateChanged, true);
        yard.Game.Step();
        Assert.True(living.HpController.shieldBar.rootObject!.IsActiveInTree);
        Assert.False(dead.HpController!.scaleRoot.IsActiveInTree);
    }

    [Fact]
    public void OnlyAnUnawareEnemyHasAConeAndWallsCutIt()
    {
        using var yard = new EnemyYard(scene: "ProvingGround");
        yard.Game.RunUntil(() => RobotsAssembler.InstanceOrNull?.RobotController is not null);
        var guard = yard.Place(EnemyType.ACS_Blaster, z: 10, amendments: "BehaviourTree: null");
        yard.Place(EnemyType.Tower_Mortar, z: -10, amendments: "BehaviourTree: null");
        yard.PlaceWall(z: 15);
        yard.Game.Step(2);
        var cones = yard.Game.Find<FieldOfViewController>();
        Assert.Equal([guard], cones.NPCs);
        // The wall is 1 thick and centred on z 15, so the cone must end at its near face, 14.5.
        Assert.Equal(14.5f, cones.MeshFilter.Bounds.Max.Z, 0.1f);

        guard.EnemySpoted(true);
        yard.Game.Step();
        Assert.Empty(cones.NPCs);
    }

    [Fact]
    public void AStandAloneConeReachesBothOfItsEdges()
    {
        using var yard = new EnemyYard();
        var cone = yard.Game.Create("""
            MeshVisual: {}
            FieldOfView: { MeshFilter: self, FoV: 90, RayCount: 6, viewDistance: 10, addAngle: 45 }
            """).Require<MeshVisual>();
        yard.Game.Step(2);
        // 90 degrees centred on 45 run from +z to +x, so both bounds must reach 10. A fan that
        // stopped 15 degrees short would reach 10 * sin 75, about 9.66.
        Assert.Equal(10, cone.Bounds.Max.X, 0.01f);
        Assert.Equal(10, cone.Bounds.Max.Z, 0.01f);
    }
}
