/*
 * Checks weapon modifiers by what they do to dummies, the player, ammunition and weapon records.
 * Gun writes a weapon with the given modifiers to the weapons file, reads it back and mounts a
 * machine gun that carries the copies read. ThroughASave does the same round trip in memory, to
 * show that running state such as a counter survives. Some tests hand modifiers straight to Mount
 * or call them directly, where saving is not the point. Hits deal 10 unless a modifier changes
 * that, so a dummy with 5 health dies at the first one.
 */
using static Cinderframe.Game.Combat.WeaponModifier;
using static Cinderframe.Game.Combat.WeaponUpModifier;

namespace Cinderframe.Tests.Game;

/// <summary>Each modifier acts here after it has been through the save file.</summary>
public sealed class ModifierTests : RangeTest
{
    [Fact]
    public void CriticalHitsMultiplyAndACountCarriesOnThroughASave()
    {
        var everyThird = new CritModifier(3, ActivationStyle.Count, 0, 3);
        // Uses up one of the three counts before saving, so the modifier is due on the gun's
        // second shot, not its third.
        everyThird.CheckActivation();
        var dummy = Dummy(10);
        // A probability above 1 makes the doubling certain on each shot.
        var gun = Gun(new CritModifier(2, ActivationStyle.Probability, 1.1f), ThroughASave(everyThird));

        FireOnce(gun);
        Assert.Equal(20, dummy.HPDamageTaken);

        FireOnce(gun);
        // The second shot is doubled and then tripled, 10 * 2 * 3 = 60, on top of the first shot's
        // 20.
        Assert.Equal(80, dummy.HPDamageTaken);
    }

    [Fact]
    public void HitsIgnoreShieldsStealShieldAndArcToNeighbours()
    {
        var (struck, near, far) = (Dummy(10), Dummy(14, 8), Dummy(28, 8));
        // Given a shield after Dummy has set it up without one. The hit must take 10 from the 100
        // health and leave all 50 of the shield.
        struck.Init(100, 0, new ShieldStats { MaxShield = 50 });
        var gun = Gun(new IgnoreShieldModifier(), new LifeStealOnHitModifier(7), new ChainOnHitModifier(4));
        Player.Shield = 0;

        FireOnce(gun, wait: 0.4f);

        Assert.Equal((50, 90, 7), (struck.Shield, struck.HP, Player.Shield));
        // The near dummy stands about 9 from the struck one and takes the arc's 4; the far one,
        // about 20 away, is out of reach.
        Assert.Equal((4, 0), (near.HPDamageTaken, far.HPDamageTaken));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 6)]
    public void DamageOverTimeTicksOnWholeSeconds(bool isRenewed, int ticks)
    {
        var dummy = Dummy(10);
        var gun = Gun(ThroughASave(new DotModifier(DamageType.Acid, 5, 3)));

        // Called directly, so that the 10 damage of a real shot does not mix with the ticks.
        gun.OnHit(dummy);
        Game.Run(1.6f);
        if (isRenewed)
            gun.OnHit(dummy);
        Game.Run(6);

        // One run gives 4 ticks, 20 damage. A second hit after 1.6 seconds brings 6 ticks, 30
        // damage, and not the 8 of two full runs, so it renews the effect and does not stack.
        Assert.Equal(ticks * 5, dummy.HPDamageTaken);
    }

    [Fact]
    public void AKillExplodesArcsAndPaysTheShooter()
    {
        var (near, far) = (Dummy(14, 4), Dummy(20, 8));
        Dummy(10, hp: 5);
        var gun = Gun(new AOEOnKillModifier(30), new ChainOnKillModifier(4), new LifeStealOnKillModifier(9),
            new AmmoOnKillModifier(DamageType.Rocket, 2), new DashOnKillModifier());
        // This store belongs to the player's body, not to the gun; it is emptied so that the 2
        // rounds earned can be read directly.
        var rockets = Range.Player.MyBodyVisual!.ammo![DamageType.Rocket];
        (rockets.AmmoLeft, Player.Shield) = (0, 0);
        var dashes = 0;
        EventBus.Listen(gun, GameEvents.AddDashCharge, () => dashes++);

        FireOnce(gun, wait: 0.4f);

        // The near dummy takes the explosion and the arc, 30 + 4; the far one stands outside the
        // blast and takes the arc alone.
        Assert.Equal((34, 4), (near.HPDamageTaken, far.HPDamageTaken));
        Assert.Equal((9, 2, 1), (Player.Shield, rockets.AmmoLeft, dashes));
    }

    [Fact]
    public void AKillLeavesAMineAndAPickup()
    {
        var victim = Dummy(15, hp: 5);

        FireOnce(Gun(new MineOnKillModifier(), new DropOnKillModifier(DropType.Shield, ActivationStyle.Count)));

        Assert.Equal(victim.Node.Position, Game.Find<ExplosionMine>().Node.Position);
        Assert.NotNull(Game.Find<ShieldPickable>());
    }

    [Fact]
    public void WhatKillsEarnIsCountedAfreshInEachMission()
    {
        Dummy(10, hp: 5);
        var gun = Gun(new GreedOnKillModifier(3) { LifetimeReward = 40 }, new DamageIncreaseOnKillModifier(0.5f));
        // Taken from the mounted gun, because the objects passed to Gun were only written to the
        // file and never act.
        var greed = (GreedOnKillModifier)gun.MyStats.Modifiers![0];
        var growth = (DamageIncreaseOnKillModifier)gun.MyStats.Modifiers[1];

        FireOnce(gun);
        Assert.Equal((3, 0.5f), (greed.Reward, growth.DamageIncreaseOnThisLevel));

        gun.Init();
        // Init clears what this mission earned but keeps the lifetime sum, which still stands at
        // the 40 it was saved with.
        Assert.Equal((0, 0, 40), (greed.Reward, growth.DamageIncreaseOnThisLevel, greed.LifetimeReward));
    }

    [Fact]
    public void AVictimBurstsIntoFreeShots()
    {
        var victim = Dummy(15, hp: 5);
        var gun = Gun(new ProjectileOnKill(3));

        // No wait after the shot: the free shots must be counted close to the victim, before they
        // fly off.
        FireOnce(gun, wait: 0);
        Game.RunUntil(() => !victim.IsAlive);

        Assert.Equal(3, Game.World.Scenes.FindAll<ProjectileController>()
            .Count(shot => shot.canMove && Vector3.Distance(shot.Node.Position, victim.TargetPoint.Position) < 2));
        // Four shots have left, but only the one that was fired is paid for from the magazine.
        Assert.Equal(gun.MyStats.MagazineCapacity - 1, gun.AmmoInMagazine);
    }

    [Fact]
    public void AKillMayFireTheRailGunAgainInTheMiddleOfItsShot()
    {
        // One rail shot passes through all three, and each kill fires again while that shot is
        // still working through its targets. If the inner shot upset the outer one, a dummy
        // further back would survive.
        Target[] row = [Dummy(8, hp: 5), Dummy(12, hp: 5), Dummy(16, hp: 5)];

        FireOnce(Mount(WeaponType.Gauss_1, null, new ProjectileOnKill(2)));

        Assert.DoesNotContain(row, dummy => dummy.IsAlive);
    }

    [Fact]
    public void ATwinShotOfCountThreeComesOnTheThirdFifthAndSeventhShot()
    {
        var gun = Gun(new TwinShotModifier(ActivationStyle.Count, 0, 3));
        var counts = new List<int>();

        for (var i = 0; i < 7; i++)
        {
            gun.Shoot();
            counts.Add(gun.ShootCount);
        }

        // The extra shot counts towards the next three itself. Calls 1 and 2 give counts 1 and 2,
        // call 3 adds a twin and gives 4; that twin is already the first of the next three, so
        // call 5 is due, and then call 7.
        Assert.Equal([1, 2, 4, 5, 7, 8, 10], counts);
    }

    [Theory]
    [InlineData(WeaponType.MachineGun_1)]
    [InlineData(WeaponType.Shotgun_1)]
    public void EndlessTwinShotsStopAtEightAndCostNothing(WeaponType type)
    {
        // Each twin sets off another, so only the limit ends the chain. The large magazine keeps a
        // reload out of the way.
        var gun = Mount(type, stats => stats.MagazineCapacity = 100, new TwinShotModifier());
        var pellets = (gun.MyStats as ShotgunWeaponStats)?.PelletsPerShot ?? 1;

        gun.Shoot();
        gun.Shoot();

        // A shot and its eight twins make 9, so two shots of one pellet count 18 and take 2 of the
        // 100 rounds.
        Assert.Equal((2 * 9 * pellets, 100 - 2 * pellets), (gun.ShootCount, gun.AmmoInMagazine));
    }

    [Fact]
    public void AnEmptySlotAmongTheModifiersIsSkipped()
    {
        var victim = Dummy(10, hp: 5);

        // A new array holds a null here, which stands for the empty slot.
        FireOnce(Mount(WeaponType.MachineGun_1, null, new WeaponModifier[1]));

        Assert.False(victim.IsAlive);
    }

    [Fact]
    public void AnInstantReloadTakesAHundredthOfASecond()
    {
        var gun = Gun(new InstantReloadModifier());

        gun.TacticalReload(isFixReload: false);

        // Read before the game takes a step, so nothing has been counted down yet.
        Assert.Equal(0.01f, gun.Reload);
    }

    [Fact]
    public void PassiveBonusesReachTheMountedCopyAndNeverTheInventory()
    {
        // Measured first, on a gun without modifiers, because the next call to Gun takes its
        // place.
        var plainMaxAmmo = Gun().Ammo.MaxAmmo;
        var gun = Gun(
            new DamageUpModifier(ModTarget.Myself, DamageType.Acid, WeaponType.Blaster_1, 0.5f),
            new DamageUpModifier(ModTarget.DamageType, DamageType.Rocket, WeaponType.Blaster_1, 9),
            new AttackSpeedUpModifier(ModTarget.WeaponType, DamageType.Acid, WeaponType.MachineGun_1, 1),
            new ReloadUpModifier(ModTarget.All, DamageType.Acid, WeaponType.Blaster_1, 0.25f),
            new AmmoUpModifier(ModTarget.All, DamageType.Acid, WeaponType.Blaster_1, 0.2f));
        var stored = PlayerDataHolder.Instance.GetEquippedWeapon(0);

        Assert.Equal((10, 15), (stored.Damage, gun.MyStats.Damage));
        // A bonus of 1 doubles the speed and so halves the delay, while the reload bonus of 0.25
        // takes a quarter off the time.
        Assert.Equal(stored.DelayBetweenShots / 2, gun.MyStats.DelayBetweenShots);
        Assert.Equal(stored.ReloadTime * 0.75f, gun.MyStats.ReloadTime);
        // The tolerance of 3 percent leaves room for the limit to be rounded.
        Assert.Equal(plainMaxAmmo * 1.2f, gun.Ammo.MaxAmmo, plainMaxAmmo * 0.03f);
    }

    [Fact]
    public void SpeedBonusesFollowWhatSetsEachFamilysPace()
    {
        var cannon = new WeaponStats { WeaponType = WeaponType.Canon_1, DamageType = DamageType.HeavyKinetic };
        var laser = new WeaponStats { WeaponType = WeaponType.Laser_1, DamageType = DamageType.Energy };
        var energy = new WeaponAmmo(100, 10, 1, 1);
        var ammo = new Dictionary<DamageType, WeaponAmmo> { [DamageType.Energy] = energy };

        // The cannon's pace lies in its reload, so that is halved and its delay stays at 1. The
        // null is an empty weapon slot that the calculation must pass over.
        new AttackSpeedUpModifier(ModTarget.All, default, default, 1).CalculateBonuses([cannon, null, laser], laser);
        new ReloadUpModifier(ModTarget.DamageType, DamageType.Energy, default, 0.2f)
            .CalculateBonuses([cannon, null, laser], laser, ammo);

        Assert.Equal((0.5f, 1, 1, 1), (cannon.ReloadTime, cannon.DelayBetweenShots, laser.ReloadTime, laser.DelayBetweenShots));
        // For energy weapons the reload bonus shortens the recharge of the store, from 10 to 8,
        // and leaves the laser's own reload time alone.
        Assert.Equal(8, energy.FullRechargeTime);
    }

    /// <summary>
    /// Wraps the modifier in a weapon, because the schema describes a list of those, and returns a
    /// new object; the one passed in is left as it was.
    /// </summary>
    private static WeaponModifier ThroughASave(WeaponModifier modifier)
    {
        var schema = SaveFiles.Weapons.Schema;
        var bytes = NrbfWriter.Write(new List<WeaponStats> { new() { Modifiers = [modifier] } }, schema);
        return NrbfReader.Read<List<WeaponStats>>(bytes, schema)[0].Modifiers![0];
    }

    private WeaponVisual Gun(params WeaponModifier[] modifiers)
    {
        SaveFiles.Weapons.Write([new WeaponStats { Level = 1, DamageType = DamageType.LightKinetic, Modifiers = modifiers }]);
        // Only the modifiers are taken from the file; the other stats come from the sample that
        // Mount tunes.
        return Mount(WeaponType.MachineGun_1, null, SaveFiles.Weapons.Read()![0].Modifiers!);
    }
}
