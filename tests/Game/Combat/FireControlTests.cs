/*
 * Covers what holds fire back, delays it or spreads it: jams, an empty reserve, the safety lock,
 * scatter and spin-up. Most tests mount a weapon through RangeTest, drive the trigger and the
 * game's clock, and read the weapon's state and the list of sounds. The tuning callback runs after
 * Mount has zeroed the scatter and before the weapon is mounted, so values set there win. Changes
 * made to MyStats afterwards act on the mounted weapon alone.
 */
namespace Cinderframe.Tests.Game;

public sealed class FireControlTests : RangeTest
{
    [Theory]
    [InlineData(WeaponType.MachineGun_1, 1)]
    [InlineData(WeaponType.Blaster_1, 1)]
    [InlineData(WeaponType.Gatling_1, 0)]
    public void AJamHoldsFireUntilTheThirdClick(WeaponType type, int shotsBeforeJam)
    {
        // A chance of 1 makes the jam certain; it is set to 0 once the weapon has jammed, or the
        // repaired gun would jam again.
        var weapon = Mount(type, stats => stats.MalfunctionChance = 1);
        Range.HoldTrigger();
        Game.RunUntil(() => weapon.WeaponJammed);
        weapon.MyStats.MalfunctionChance = 0;

        weapon.TacticalReload(isFixReload: true);
        weapon.TacticalReload(isFixReload: true);
        // The trigger is still held, so an unchanged count after 2.5 seconds shows that two clicks
        // did not free the gun.
        Game.Run(2.5f);
        Assert.Equal(shotsBeforeJam, weapon.ShootCount);
        Assert.Same(PlayerDataHolder.Instance.NoShootingGrad, weapon.laserSight?.Colors);
        // The list runs from mounting, not from the first click, so it holds three misfires after
        // only two clicks; the blaster makes none.
        Assert.Equal(type == WeaponType.Blaster_1 ? 0 : 3, Sounds.Count(sound => sound == "misfire"));

        weapon.TacticalReload(isFixReload: true);
        Game.RunUntil(() => weapon.ShootCount > 3, seconds: 4);
    }

    [Fact]
    public void TheLastRoundsOfTheReserveMakeAShortMagazine()
    {
        var weapon = Mount(WeaponType.MachineGun_1, stats => stats.MagazineCapacity = 10);
        weapon.Ammo.AmmoLeft = 3;

        Range.HoldTrigger();
        Game.Run(6);

        // Ten rounds from the full magazine and the last 3 from the reserve make 13 shots, and
        // leave both empty.
        Assert.Equal((13, 0, 0), (weapon.ShootCount, weapon.AmmoInMagazine, weapon.Ammo.AmmoLeft));
        Assert.Contains("misfire", Sounds);
    }

    [Fact]
    public void AFreeShotCostsNothingEvenThoughAHeavyGunStillReloads()
    {
        var cannon = Mount(WeaponType.Canon_1, stats => stats.ChanceToFreeShot = 1);
        cannon.Ammo.AmmoLeft = 5;
        var texts = new List<string>();
        cannon.ShowFloatingText += (term, _) => texts.Add(term);

        // The short wait looks at the cannon while it is still reloading; after the default second
        // the reload might be over.
        FireOnce(cannon, wait: 0.1f);

        Assert.Equal((5, true), (cannon.Ammo.AmmoLeft, cannon.Reload > 0));
        Assert.Equal(["GameScene/FreeShot"], texts);
    }

    [Theory]
    [InlineData(WeaponType.MachineGun_1)]
    [InlineData(WeaponType.Blaster_1)]
    [InlineData(WeaponType.Laser_1)]
    public void ASafetyLockOpensForAnEnemyOnly(WeaponType type)
    {
        Mount(type, stats => stats.SafetyLock = true);
        Range.HoldTrigger();
        Game.Run(1);
        // Placed without the Dummy helper, which steps the game once and would show the held
        // weapon an enemy before the side is changed.
        var dummy = Range.PlaceDummy(20);
        dummy.Side = Sides.Player;
        Game.Run(1);
        // Each shot would have played a sound, so an empty list stands for no fire, both with
        // nothing ahead and with a friend there.
        Assert.Empty(Sounds);

        dummy.Side = Sides.Enemy;
        Game.RunUntil(() => dummy.HPDamageTaken > 0, seconds: 1);
    }

    [Fact]
    public void ScatterOpensWithFiringAndSettlesInItsTimeAndItsConeFollows()
    {
        var weapon = Mount(WeaponType.MachineGun_1, stats =>
            (stats.MinAngleOfScatter, stats.MaxAngleOfScatter, stats.ScatterPerShot, stats.ShootingScatterTime) = (2, 12, 6, 2));
        var cones = Game.World.Content.Template(nameof(AngleOfScatterVisualizer)).Create().Require<AngleOfScatterVisualizer>();
        cones.Init(Range.Player.Weapons);

        Range.HoldTrigger();
        Game.RunUntil(() => weapon.DesiredScatterAngle == weapon.maxShootingScater);
        Range.HoldTrigger(false);
        var start = Clock.Time;
        Game.RunUntil(() => weapon.DesiredScatterAngle == weapon.minShootingScater);
        // One more step lets the cones take over the angle that the weapon has just reached.
        Game.Step();

        Assert.Equal(0.1f + weapon.minShootingScater, Clock.Time - start, 0.15f);
        // Fill is a share of the full circle, so an angle of 2 degrees would give 2/360. With one
        // weapon mounted, only the first of the four cones is shown.
        Assert.Equal(weapon.minShootingScater / 360, cones.angleVisualizers[0].Fill);
        Assert.Equal([true, false, false, false], cones.angleVisualizers.Select(cone => cone.Enabled));
    }

    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(5, 2, 1)]
    [InlineData(5, 9, 0)]
    public void ARecordWithNoRoomOrTimeToScatterStaysAtItsMinimum(float min, float max, float seconds)
    {
        // The rows give a range of 0, a range of -3 and a time of 0. Dividing by a zero among them
        // would give NaN or infinity, which fails the equality below.
        var weapon = Mount(WeaponType.MachineGun_1, stats =>
            (stats.MinAngleOfScatter, stats.MaxAngleOfScatter, stats.ShootingScatterTime) = (min, max, seconds));

        FireOnce(weapon, wait: 0.2f);

        Assert.Equal(weapon.minShootingScater, weapon.DesiredScatterAngle);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 0)]
    public void AChassisWithNoRoomOrTimeToScatterAddsNoneAtRest(float maxScatter, float seconds)
    {
        // Mounted with no scatter of its own, so whatever angle appears comes from the chassis.
        var weapon = Mount(WeaponType.MachineGun_1);
        var chassis = Range.Player.СhassisVisual;
        // The whole record is replaced rather than edited, and only the prefab address is carried
        // over.
        chassis.ChassisStats = new ChassisStats
        {
            PrefabAddress = chassis.ChassisStats.PrefabAddress,
            MaxMovingScatter = maxScatter,
            MoveStabilizationTime = seconds,
        };

        Game.Step(3);

        Assert.Equal(0, weapon.DesiredScatterAngle);
    }

    [Fact]
    public void ScalingAnEnemysWeaponLeavesTheSharedRecordAlone()
    {
        var shared = new WeaponStatsAsset { Stats = new WeaponStats { Damage = 10 } };
        var weapon = new Node("gun", Dummy(10).Node).Add(new MachineGun { ScriptableStats = shared });

        // Must act on a copy: 10 becomes 30 on this gun, while scaling the asset itself would
        // compound with each enemy that shares it.
        weapon.Scale(3);

        Assert.Equal((30, 10), (weapon.MyStats.Damage, shared.Stats.Damage));
    }

    [Fact]
    public void AGatlingSpinsUpBeforeItFiresAndResumesFromWhereItWas()
    {
        var gatling = (Gatling)Mount(WeaponType.Gatling_1, stats => ((GatlingWeaponStats)stats).TimeToWindUp = 2);
        Range.HoldTrigger();
        Game.Run(1.9f);
        // Winding up takes 2 seconds, so there is no shot at 1.9, and the half second that follows
        // carries it past the mark.
        Assert.Equal(0, gatling.ShootCount);

        Game.Run(0.5f);
        Range.HoldTrigger(false);
        Game.RunUntil(() => gatling.Spin <= 0.5f);
        // The looping sound must end with the firing, although the barrels are still turning.
        Assert.DoesNotContain(Game.World.Audio.Voices, voice => voice is { IsPlaying: true, Sound.Loop: true });

        var (shots, start) = (gatling.ShootCount, Clock.Time);
        Range.HoldTrigger();
        Game.RunUntil(() => gatling.ShootCount > shots);
        // Half the spin is left, so half of the 2 seconds remains; a start from rest would take
        // the full 2.
        Assert.Equal(1, Clock.Time - start, 0.1f);
    }
}
