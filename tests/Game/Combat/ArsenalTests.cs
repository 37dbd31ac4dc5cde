/*
 * Fires weapons at dummies, and enemy weapons at the player, and compares damage, ammunition and
 * timing with the weapon's own record. The theories for the player's guns are split by how a
 * weapon pays for its fire: from a magazine, by the shot, or by the second. Most tests go through
 * Mount, which sets 10 damage and no scatter so that totals can be worked out exactly; the
 * comparison between types mounts untouched samples instead. Time is the game's clock, which moves
 * only as a test steps or runs the game.
 */
namespace Cinderframe.Tests.Game;

/// <summary>Every weapon, held against its record.</summary>
public sealed class ArsenalTests : RangeTest
{
    public static TheoryData<WeaponType> Types => [.. FiringRange.OwnableTypes];

    /// <summary>
    /// Lists the exceptions, so a new ownable type is tested as a magazine weapon unless it is
    /// added here.
    /// </summary>
    public static TheoryData<WeaponType> MagazineTypes => [.. FiringRange.OwnableTypes.Except(
        [WeaponType.Laser_1, WeaponType.ParticlesCannon_1, WeaponType.Blaster_1, WeaponType.Gatling_1])];

    [Theory]
    [MemberData(nameof(MagazineTypes))]
    public void AMagazineDealsItsDamageAndIsRefilledFromTheReserve(WeaponType type)
    {
        var dummy = Dummy(9);
        // The cast gives null for a record that is not a rocket's, and the assignment is then
        // skipped.
        var weapon = Mount(type, stats => (stats as RocketWeaponStats)?.AOE = 8);
        // Read after mounting, when the magazine is already full, so that only the refill shows as
        // a loss from the reserve.
        var (stats, reserve) = (weapon.MyStats, weapon.Ammo.AmmoLeft);

        Range.HoldTrigger();
        Game.RunUntil(() => weapon.Reload > 0);
        // Released as the reload begins; a trigger still held would fire the new magazine and
        // spoil the counts below.
        Range.HoldTrigger(false);
        var reloadStart = Clock.Time;
        Game.RunUntil(() => weapon.Reload <= 0);

        Assert.InRange(Clock.Time - reloadStart, stats.ReloadTime - 0.05f, stats.ReloadTime + 0.05f);
        // Gives the last shots in flight time to land before the damage is added up.
        Game.Run(3);
        Assert.Equal((stats.MagazineCapacity, stats.MagazineCapacity), (weapon.ShootCount, weapon.AmmoInMagazine));
        Assert.Equal(reserve - stats.MagazineCapacity, weapon.Ammo.AmmoLeft);
        Assert.Equal(stats.MagazineCapacity * stats.Damage, dummy.HPDamageTaken, 1);
        Assert.Contains(weapon.MySettings.ShotSound, Sounds);
    }

    [Theory]
    [InlineData(WeaponType.Blaster_1)]
    [InlineData(WeaponType.Gatling_1)]
    public void AGunWithoutAMagazinePaysForEachShotFromTheReserve(WeaponType type)
    {
        var dummy = Dummy(9);
        var weapon = Mount(type);
        // A weapon without an energy record pays one round a shot.
        var cost = (weapon.MyStats as EnergyWeaponStats)?.EnergyConsumption ?? 1;

        Range.HoldTrigger();
        // Timing starts at the first shot, which leaves out any spin-up, and ends at the eleventh,
        // which makes ten whole intervals.
        Game.RunUntil(() => weapon.ShootCount == 1);
        var start = Clock.Time;
        Game.RunUntil(() => weapon.ShootCount == 11);
        Range.HoldTrigger(false);

        // The frame that fires does not count down.
        Assert.Equal(weapon.MyStats.DelayBetweenShots + GameClock.StepSeconds, (Clock.Time - start) / 10, 0.003);
        // Eleven shots were paid for, though only ten intervals were timed; at 10 damage each they
        // make the 110 below.
        Assert.Equal(weapon.Ammo.MaxAmmo - 11 * cost, weapon.Ammo.AmmoLeft, 1);
        Game.Run(1);
        Assert.Equal(110, dummy.HPDamageTaken, 1);
    }

    [Theory]
    [InlineData(WeaponType.Laser_1)]
    [InlineData(WeaponType.ParticlesCannon_1)]
    public void ABeamBurnsByTheSecondUntilTheStoreIsOverdrawn(WeaponType type)
    {
        var dummy = Dummy(9);
        var beam = (BeamWeapon)Mount(type);

        Range.HoldTrigger();
        Game.RunUntil(() => beam.IsBurning);
        Game.Run(2.25f);

        // At 10 damage a second, 2.25 seconds make 22.5, while the hit count has passed only two
        // whole seconds. Consumption is by the second too, so energy spent divided by it gives the
        // burning time again.
        Assert.Equal(22.5f, dummy.HPDamageTaken, 0.4f);
        Assert.Equal(2, beam.TargetHitCount);
        var spent = beam.Ammo.MaxAmmo - beam.Ammo.AmmoLeft;
        Assert.Equal(2.25f, spent / ((EnergyWeaponStats)beam.MyStats).EnergyConsumption, 0.04f);

        // Too little for another step, so the beam goes out. The trigger stays held, and the beam
        // must relight only when the store is practically full, not as soon as it holds a little
        // energy.
        beam.Ammo.AmmoLeft = 0.01f;
        Game.Step(3);
        Assert.False(beam.IsBurning);
        Game.RunUntil(() => beam.IsBurning);
        Assert.True(beam.Ammo.AmmoLeft > beam.Ammo.MaxAmmo * 0.99f);
    }

    [Fact]
    public void AHomingMissileThatMissesDoesNotCircleItsTarget()
    {
        var dummy = Dummy(20);
        var weapon = Mount(WeaponType.StreamAimMissiles_1, stats => ((RocketWeaponStats)stats).AOE = 12);

        Range.HoldTrigger();
        Game.RunUntil(() =>
        {
            // Topped up at each check, so that the reserve never ends the run before 150 shots.
            weapon.Ammo.AmmoLeft = weapon.Ammo.MaxAmmo;
            return weapon.ShootCount >= 150;
        }, seconds: 200);
        Range.HoldTrigger(false);
        Game.Run(3);

        // One missile still circling after the three seconds would leave the sum 10 short.
        Assert.Equal(weapon.ShootCount * weapon.MyStats.Damage, dummy.HPDamageTaken, 1);
    }

    [Fact]
    public void AtOnePriceNoTypeHurtsFarMoreThanAnother()
    {
        var dummy = Dummy(12);
        // Held for the whole comparison, so each sample fires from the moment it is mounted.
        Range.HoldTrigger();

        var damage = FiringRange.OwnableTypes.ToDictionary(type => type, type =>
        {
            // The dummy's damage only adds up, so a type's share is the difference over its four
            // mounts of 8 seconds, reloads included.
            var before = dummy.HPDamageTaken;
            for (var sample = 0; sample < 4; sample++)
            {
                Range.Mount(FiringRange.Sample(type));
                Game.Run(8);
            }

            return dummy.HPDamageTaken - before;
        });

        Assert.True(damage.Values.Max() < 3 * damage.Values.Min(), string.Join(", ", damage));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void InALongFightThePoolsStopGrowingAndNothingIsAllocated(WeaponType type)
    {
        const int Frames = 600;
        Dummy(12);
        var weapon = Mount(type);
        Range.HoldTrigger();
        // Twice the measured length is fought first, so that pools, lists and code compiled on
        // first use are paid for before counting begins.
        Fight(Frames * 2);
        var nodes = Game.World.Scenes.FindAll<Visual>(includeInactive: true).Count();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight(Frames);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(Game.World.Scenes.FindAll<Visual>(includeInactive: true).Count(), nodes, nodes + 12);
        // The average is a whole-number division, so 600 frames pass with anything under 77,400
        // bytes in all.
        Assert.InRange(bytes / Frames, 0, 128);

        void Fight(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // A full reserve keeps the fight from pausing, and an emptied sound list keeps its
                // capacity, so the test's own recording does not grow into the measurement.
                weapon.Ammo.AmmoLeft = weapon.Ammo.MaxAmmo;
                Sounds.Clear();
                Game.Step();
            }
        }
    }

    [Theory]
    [InlineData("EnemyMachineGun")]
    [InlineData("EnemyGatling")]
    [InlineData("EnemyBlaster")]
    [InlineData("EnemyShotgun")]
    [InlineData("EnemyCannon")]
    [InlineData("EnemyGauss")]
    [InlineData("EnemyLaser")]
    [InlineData("EnemyParticles")]
    [InlineData("EnemyTorch")]
    [InlineData("EnemyRocket")]
    [InlineData("EnemyAimRocket")]
    [InlineData("EnemyAimMissiles")]
    [InlineData("EnemyMortar")]
    [InlineData("EnemyBoss15Blaster")]
    [InlineData("EnemyBoss15Mortar")]
    [InlineData("EnemyBoss15Rocket")]
    public void AnEnemyWeaponKeepsHurtingThePlayerAndNeverItsOwner(string template)
    {
        var owner = Dummy(10);
        var weapon = Range.Arm(owner, template);
        var hits = 0;
        // A million health lets the player outlive the whole minute of hits.
        Player.Init(1e6f, 0, new ShieldStats());
        Player.OnDamageTaken += (_, _, _, _, _, _) => hits++;

        Game.RunUntil(() =>
        {
            Range.Threaten(weapon);
            // More hits than one magazine holds, so the weapon must also reload and go on.
            return hits > weapon.MyStats.MagazineCapacity;
        }, seconds: 60);

        Assert.Equal(0, owner.HPDamageTaken);
    }
}
