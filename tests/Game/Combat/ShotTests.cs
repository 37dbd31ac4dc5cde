/*
 * Fires weapons on a test range and checks what each shot did to dummies, walls and the player. A
 * test places targets at distances along the range, arms the player through Mount or a dummy
 * through Range.Arm, lets the game run, then reads damage totals, shot counters and scene objects.
 * Targets and walls have to stand before the shot that should meet them. Damage totals add up over
 * a whole test, so a final zero also covers earlier shots.
 */
namespace Cinderframe.Tests.Game;

/// <summary>What happens between the muzzle and the target.</summary>
public sealed class ShotTests : RangeTest
{
    [Fact]
    public void EnemyShotsPassTheirFriendsButThePlayersStopHarmlesslyAtOne()
    {
        // The friend at 8 stands between the shooter at 16 and the player, so the player's lost
        // shield proves that the enemy shot went past it.
        var friend = Dummy(8);
        var shooter = Dummy(16);
        Range.Arm(shooter, "EnemyBlaster").SingularAttack(Vector3.Zero);
        Game.Run(1);
        Assert.True(Player.Shield < Player.MaxShield);

        // Changing sides turns the same dummy into the player's friend. Its total still includes
        // the enemy shot, so the zeros below clear both shots, and the hit counter shows that a
        // stopped bullet is no hit.
        friend.Side = Sides.Player;
        var weapon = Mount(WeaponType.MachineGun_1);
        FireOnce(weapon);
        Assert.Equal((0, 0, 0), (friend.HPDamageTaken, shooter.HPDamageTaken, weapon.TargetHitCount));
    }

    [Fact]
    public void APiercingProjectileStopsAtTheSecondTarget()
    {
        var (first, second) = (Dummy(8), Dummy(16));
        var weapon = Mount(WeaponType.MachineGun_1);

        // The one allowed fly-through is spent on the dummy at 8, which loses nothing; the dummy
        // at 16 takes the full 10.
        weapon.ShootProjectile(spendAmmo: false)?.StartMoving(Player, flyThroughCounts: 1, Sides.Player);
        Game.Run(1);

        Assert.Equal((0, 10), (first.HPDamageTaken, second.HPDamageTaken));
    }

    [Fact]
    public void PelletsHitAtPointBlankRange()
    {
        var dummy = Dummy(4);
        var weapon = Mount(WeaponType.Shotgun_1);

        FireOnce(weapon);

        // Each pellet is worth 10, so a single pellet lost at this short distance would leave the
        // sum 10 short.
        Assert.Equal(((ShotgunWeaponStats)weapon.MyStats).PelletsPerShot * 10, dummy.HPDamageTaken);
    }

    [Theory]
    [InlineData(WeaponType.MachineGun_1)]
    [InlineData(WeaponType.ScatterShotgun_1)]
    [InlineData(WeaponType.Canon_1)]
    [InlineData(WeaponType.Laser_1)]
    public void AMuzzleThatPokesIntoSomethingHitsThatAndNothingBeyond(WeaponType type)
    {
        var beyond = Dummy(12);
        var wall = Wall(2.2f);
        Mount(type);
        Range.HoldTrigger();
        Game.Run(1);

        // The wall has covered the muzzle for a second of firing. A dummy now takes its place, and
        // its damage proves that the weapon really fires; without that, a silent weapon would
        // pass. The last check covers both phases.
        wall.IsActive = false;
        var touching = Range.PlaceDummy(2.5f);
        Game.RunUntil(() => touching.HPDamageTaken > 0, seconds: 5);

        Assert.Equal(0, beyond.HPDamageTaken);
    }

    [Fact]
    public void FlakBurnsOutBeforeItReachesAFarTarget()
    {
        // The same weapon type does hurt a dummy at 2.5 in the muzzle test, so here it is the
        // distance that spares the target.
        var dummy = Dummy(31);

        FireOnce(Mount(WeaponType.ScatterShotgun_1));

        Assert.Equal(0, dummy.HPDamageTaken);
    }

    [Fact]
    public void ASlugPiercesAllBeforeTheWallAndCountsAsOneHit()
    {
        Target[] dummies = [Dummy(8), Dummy(12), Dummy(16), Dummy(24)];
        Wall(20);
        var gauss = Mount(WeaponType.Gauss_1);

        FireOnce(gauss, wait: 0.1f);

        // The wall at 20 splits the row: the dummies at 8, 12 and 16 are pierced and the one at 24
        // is covered. Three victims still raise the hit counter by one, which keeps it comparable
        // with the shot counter. The drawn line must end at 19.5, just before the wall's centre.
        Assert.Equal([10, 10, 10, 0], dummies.Select(dummy => dummy.HPDamageTaken));
        Assert.Equal((1, 1), (gauss.ShootCount, gauss.TargetHitCount));
        Assert.Equal(Range.Spot(19.5f).X, Game.Find<GaussLine>().lr.WorldPoint(1).X, 0.01f);
    }

    [Fact]
    public void ABlastHurtsEnemiesAndPropsOnceEachAndSparesItsOwnSide()
    {
        // The rocket bursts near 12 with a radius of 5. The dummies at 13 lie about 3.2 away, the
        // prop 3, and the last one 10, which is out of reach.
        var (struck, beside, ally, prop, distant) = (Dummy(12), Dummy(13, 3), Dummy(13, -3), Dummy(15), Dummy(22));
        (ally.Side, prop.Side) = (Sides.Player, Sides.Player);
        // The prop shares the ally's side, so its layer alone decides that it is hurt while the
        // ally is spared. The struck dummy must show 10 and not 20: direct hit and blast don't add
        // up.
        prop.Node.Layer = Layers.Props;

        FireOnce(Mount(WeaponType.StreamRocket_1, stats => ((RocketWeaponStats)stats).AOE = 5));

        Assert.Equal([10, 10, 0, 10, 0], new[] { struck, beside, ally, prop, distant }.Select(dummy => dummy.HPDamageTaken));
    }

    [Fact]
    public void AMissileThatComesBackDoesNotHurtItsShooter()
    {
        var weapon = Mount(WeaponType.StreamMissiles_1);

        // The hit is reported directly, without a flight. The zero vector gives the effect no
        // direction to face, so it must keep the identity rotation.
        weapon.OnBulletHit(Player.TargetPoint.Position, Vector3.Zero, Player, Layers.Units);

        Assert.Equal(Player.MaxShield, Player.Shield);
        Assert.Equal(Quaternion.Identity, Game.Find<Effect>().Node.Rotation);
    }

    [Fact]
    public void RocketsReturnToTheRackOneByOne()
    {
        var rack = (Rocket)Mount(WeaponType.StreamRocket_1, stats => (stats.MagazineCapacity, stats.ReloadTime) = (3, 3));
        Range.HoldTrigger();
        Game.RunUntil(() => rack.Reload > 0);
        Range.HoldTrigger(false);

        // Three rockets return over a reload of 3 seconds. The checks fall at about 0, 0.98, 1.96
        // and 2.94 seconds, and each must find one rocket more. The trigger was released first so
        // that no new shot disturbs the count.
        foreach (var expected in new[] { 0, 1, 2, 3 })
        {
            Assert.Equal(expected, rack.attackPoints.Count(point => point.IsActive));
            Game.Run(0.98f);
        }
    }

    [Fact]
    public void ALockTakesItsTimeShowsOnTheFloorAndStartsOverWhenBlocked()
    {
        Dummy(15);
        var weapon = Mount(WeaponType.StreamAimRocket_1, stats => ((AimRocketWeaponStats)stats).TimeToAim = 1.5f);
        var circle = Game.Find<AimVisualizer>().circles[0];
        Range.HoldTrigger();
        Game.Run(1);
        // One second of 1.5 fills about 0.67 of the circle.
        Assert.InRange(circle.Fill, 0.55f, 0.7f);

        // Two steps behind a wall must throw the lock away. Had its progress been kept, the shot
        // would follow after about 0.5 seconds instead of the full 1.5.
        var wall = Wall(8);
        Game.Step(2);
        wall.IsActive = false;
        var start = Clock.Time;
        Game.RunUntil(() => weapon.ShootCount > 0);
        Assert.InRange(Clock.Time - start, 1.45f, 1.8f);

        // The trigger is still held, so it is the player's death that has to clear the circle.
        Player.TakeDamage(1e6f, DamageType.Explosion);
        Game.Step(3);
        Assert.False(circle.Enabled);
    }

    [Theory]
    [InlineData(WeaponType.VolleyMissiles_1, 4)]
    [InlineData(WeaponType.VolleyAimMissiles_1, 4)]
    [InlineData(WeaponType.VolleyAimMissiles_1, 1)]
    public void AVolleyIsOneMagazineEvenThroughAPause(WeaponType type, int magazine)
    {
        Dummy(15);
        var weapon = (VolleyLauncher)Mount(type, stats => stats.MagazineCapacity = magazine);
        FireOnce(weapon, wait: 0);

        // Game time stops right after the trigger pull, yet the whole magazine must leave. The
        // reload counts in game time and therefore still stands at its full value.
        Clock.Scale = 0;
        Game.Run(2);

        Assert.Equal((magazine, false), (weapon.ShootCount, weapon.isBusyShooting));
        Assert.Equal(weapon.MyStats.ReloadTime, weapon.Reload);
        // An extra shot that spends no ammo works with an empty magazine. It raises the counter,
        // from 4 to 5 for example, without starting another volley.
        Assert.NotNull(weapon.ShootProjectile(spendAmmo: false));
        Assert.Equal((magazine + 1, false), (weapon.ShootCount, weapon.isBusyShooting));
    }

    [Fact]
    public void AShotOnCommandThatEmptiesTheMagazineStillHoldsTheReloadBack()
    {
        var mortar = Range.Arm(Dummy(25), "EnemyMortar");

        mortar.SingularAttack(Range.Spot(1));

        // No time passes after the shot, so reload and delay must both be set by the attack itself
        // and still hold their full values.
        Assert.Equal((mortar.MyStats.ReloadTime, mortar.MyStats.DelayBetweenShots * mortar.ShotsPerAnimation), (mortar.Reload, mortar.Delay));
    }

    [Fact]
    public void AMortarStrikesWhereItsMarkerLies()
    {
        var mortar = Range.Arm(Dummy(25), "EnemyMortar");

        // The aim point hangs 3 above the spot, but the marker has to lie at height 0.5. The
        // player stays unhurt until 0.1 seconds before the strike and is hurt 0.1 seconds after
        // it.
        mortar.SingularAttack(Range.Spot(1) + Vector3.Up * 3);
        var marker = Game.Find<MortarProjectile>();
        Game.Run(marker.TimeToAim - 0.1f);
        Assert.Equal((Range.Spot(1).WithY(0.5f), Player.MaxShield), (marker.Node.Position, Player.Shield));

        Game.Run(0.2f);
        Assert.True(Player.Shield < Player.MaxShield);
    }

    [Theory]
    [InlineData(new float[] { -20, -10, 0, 10, 20 })]
    [InlineData(new float[] { 0 })]
    public void TheBossFansItsBoltsEvenly(float[] angles)
    {
        var fan = Range.Arm(Dummy(25), "EnemyBoss15Blaster");
        fan.MyStats.MaxAngleOfScatter = 40;
        // The magazine sets the number of bolts. Five bolts over 40 degrees stand 40 / 4 = 10
        // apart, while a single one has no gap to divide by and must fly straight ahead. The
        // angles are sorted because the order in which bolts are found doesn't matter.
        fan.AmmoInMagazine = angles.Length;

        fan.Shoot();

        Assert.Equal(angles, Game.World.Scenes.FindAll<ProjectileController>()
            .Select(bolt => MathF.Round(Vector3.SignedAngle(fan.Node.Forward, bolt.Node.Forward, Vector3.Up))).Order());
    }

    [Fact]
    public void TheTurretLauncherPlantsATurretOnTheFloor()
    {
        var launcher = Range.Arm(Dummy(25), "EnemyTurretLauncher");
        // Without scatter the shot from 25 flies straight at the wall at 15, so the turret belongs
        // at 15.5, on the launcher's side.
        launcher.DesiredScatterAngle = 0;
        Wall(15);

        launcher.Shoot();
        Game.Run(1);

        Assert.True(Vector3.Distance(Range.Spot(15.5f), Game.Find<LaserTurretController>().Node.Position) < 0.1f);
    }

    [Fact]
    public void AParticleBeamKnocksARobotOutAfterItsChargingTime()
    {
        var beam = Range.Arm(Dummy(12), "EnemyParticles");
        var start = Clock.Time;

        beam.Attack = true;
        Game.RunUntil(() => Range.Player.EMPAffected);

        Assert.Equal(((ParticlesCanonStats)beam.MyStats).TimeToEMPAffect, Clock.Time - start, 0.1f);
    }

    [Fact]
    public void ALaserSwappedWhileBurningDoesNotSilenceTheNext()
    {
        // The trigger stays down across both mounts, so the second laser replaces one that is
        // still burning. Exactly one loop may sound: none would mean that the old laser silenced
        // the new one, two that the old one was left playing.
        Range.HoldTrigger();
        for (var i = 0; i < 2; i++)
        {
            Mount(WeaponType.Laser_1);
            Game.Run(0.2f);
            Assert.Single(Game.World.Audio.Voices, voice => voice is { IsPlaying: true, Sound.Loop: true });
        }

        Range.HoldTrigger(false);
        Game.Step(2);
        Assert.DoesNotContain(Game.World.Audio.Voices, voice => voice is { IsPlaying: true, Sound.Loop: true });
    }

    [Fact]
    public void ATorchBurnsItsOwnSideAndSavesUpNoHitsWhileItMisses()
    {
        var owner = Dummy(25);
        owner.Init(100, 0, new ShieldStats { MaxShield = 100 });
        // An empty shield makes the stolen points visible.
        owner.Shield = 0;
        var torch = Range.Arm(owner, "EnemyTorch");
        torch.MyStats.Modifiers = [new LifeStealOnHitModifier(1)];
        torch.Attack = true;
        // Five seconds of burning at nothing must earn no credit. Once the ally stands in the
        // flame, exactly 1 point comes back; saved-up misses would give more.
        Game.Run(5);

        var ally = Dummy(18);
        Game.Run(1);

        Assert.True(ally.HPDamageTaken > 0);
        Assert.Equal(1, owner.Shield);
    }
}
