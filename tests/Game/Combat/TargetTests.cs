/*
 * Checks how a target turns hits into lost shield and health, and what follows: ricochet,
 * resistance, death, revival, regeneration, scaling and alarms. Tests set a dummy or the player to
 * known values, deal damage directly instead of firing weapons, and compare the state at once or
 * after some game time. Several steps depend on what the earlier hits left behind, so their order
 * is part of the test.
 */
namespace Cinderframe.Tests.Game;

public sealed class TargetTests : RangeTest
{
    /// <summary>
    /// Armour works as a percentage: 25 turns 10 into 7.5, and -20 raises it to 12. At 130 the loss
    /// stops at zero and doesn't become healing. Light kinetic damage costs a shield only 6 of 10,
    /// while the energy hit empties a shield of 5 and still takes 10 health.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Energy, 0, 5, 0, 10)]
    [InlineData(DamageType.LightKinetic, 0, 50, 44, 0)]
    [InlineData(DamageType.Explosion, 25, 0, 0, 7.5f)]
    [InlineData(DamageType.Rocket, 130, 0, 0, 0)]
    [InlineData(DamageType.Burn, -20, 0, 0, 12)]
    public void AHitOfTenIsSplitBetweenShieldAndHealth(DamageType type, int armor, float shield, float shieldLeft, float hpLost)
    {
        var target = Dummy(10);
        target.Init(100, armor, new ShieldStats { MaxShield = shield });

        target.TakeDamage(10, type);

        Assert.Equal(shieldLeft, target.Shield, 3);
        Assert.Equal(100 - hpLost, target.HP, 3);
    }

    [Fact]
    public void ARicochetEmptiesTheShieldButSparesHealthFromKineticHitsOnly()
    {
        var target = Dummy(10);
        target.Init(100, 0, new ShieldStats { MaxShield = 5 });
        // A chance of 1 makes the ricochet certain. The shield still loses its 5 points, but the
        // rest of the kinetic hit is dropped; the rocket hit then takes its full 50.
        target.SetRicochetChance(1);

        target.TakeDamage(50, DamageType.HeavyKinetic);
        Assert.Equal((0, 100), (target.Shield, target.HP));

        target.TakeDamage(50, DamageType.Rocket);
        Assert.Equal(50, target.HP);
    }

    /// <summary>
    /// Only the shown number loses its fraction: 0.245 reads as 24, yet 100 damage becomes 75.5. A
    /// negative reduction raises it to 120, which a target of 200 health survives.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 20)]
    [InlineData(0.245f, 24)]
    [InlineData(-0.2f, -20)]
    public void ResistanceReadsAsAWholePercent(float reduction, int shown)
    {
        var target = Dummy(10, hp: 200);
        target.SetDamageReduce(DamageType.Burn, reduction);
        target.TakeDamage(100, DamageType.Burn);

        Assert.Equal(shown, target.GetResistTo(DamageType.Burn));
        Assert.Equal(100 * (1 - reduction), target.HPDamageTaken, 3);
    }

    [Fact]
    public void ATargetDiesOnceAndOnlyARevivalBringsItBack()
    {
        var target = Dummy(10, hp: 100);
        var deaths = 0;
        target.OnDeath += () => deaths++;
        target.SetRegeneration(true, 50);

        target.TakeDamage(130, DamageType.Explosion);
        // The total counts the whole hit of 130, even though only 100 health was there to lose.
        Assert.Equal(130, target.HPDamageTaken);
        target.TakeDamage(10, DamageType.Explosion);
        // Regeneration of 50 a second is still on, so this second proves that it can't raise the
        // dead. The second hit must not report another death either.
        Game.Run(1);
        Assert.Equal((1, 0, false), (deaths, target.HP, target.Require<Collider>().Enabled));

        // Regeneration goes off first, so the health measured below comes from the revival alone:
        // half of 100. After 2.2 seconds the 2 seconds of immunity must be over.
        target.SetRegeneration(false, 0);
        target.Revive(0.5f, 2);
        Game.Run(2.2f);
        Assert.InRange(target.HP, 50, 51);
        Assert.True(target.Require<Collider>().Enabled && !target.Immortal);
    }

    [Fact]
    public void TheShieldReturnsAfterAQuietSpellAndLowHealthArmourOnlyLeavesWithRegeneration()
    {
        var target = Dummy(10);
        target.Init(100, 0,
            new ShieldStats { MaxShield = 20, ShieldDelayBeforeRegeneration = 2, ShildRegenenerationPerSecond = 10 });
        (target.LowHPArmorBonus, target.HpBelowBonusWorks) = (30, 0.5f);

        target.TakeDamage(80, DamageType.Explosion);
        target.TakeDamage(10, DamageType.Explosion);
        target.Heal(90);
        // Of these 3 seconds 2 pass as the delay, which leaves one second at 10 points.
        Game.Run(3);
        Assert.InRange(target.Shield, 9.5f, 10.5f);
        // Healing has lifted health above the half that triggers the bonus, yet the armour stays.
        // It goes only once regeneration runs, here within a single step.
        Assert.Equal(30, target.Armor);

        target.SetRegeneration(true, 1);
        Game.Step();
        Assert.Equal(0, target.Armor);
        Assert.Equal(40, target.AfterImages.Count);
    }

    [Fact]
    public void ASecondBreathHoldsThePlayerOnceAndADeathDuringItLetsGo()
    {
        (Player.HpWhenSecondBreath, Player.SecondBreathDuration) = (0.3f, 5);
        var chassis = Range.Player.СhassisVisual;

        // A deadly hit leaves 30 percent of health and pins the chassis. No time passes before the
        // next one, so it falls inside the 5 seconds, finds no second rescue and must release the
        // chassis as the player dies.
        Player.TakeDamage(1e6f, DamageType.Explosion);
        Assert.Equal((Player.MaxHp * 0.3f, 0), (Player.HP, chassis.SpeedModifier));

        Player.TakeDamage(1e6f, DamageType.Explosion);
        Assert.Equal((0, 1), (Player.HP, chassis.SpeedModifier));
    }

    [Fact]
    public void ScaledHealthIsKeptAndASpawnerStartsAtItsAuthoredMaximumBelowItsScaledOne()
    {
        var target = Dummy(10, hp: 100);
        target.Scale(3);
        target.TakeDamage(10, DamageType.Explosion);
        // The maximum is now 300 and the hit isn't scaled, hence 290.
        Assert.Equal(290, target.HP);

        ScalerData.infinityScaler = 1;
        var spawner = Range.PlaceDummy(15);
        // The authored maximum must be read before the step, since the step applies the scale. The
        // check that the scale exceeds 1 keeps the last comparison from holding trivially.
        var (authored, scale) = (spawner.MaxHp, ScalerData.Hp_Scale);
        Game.Step();
        Assert.True(scale > 1);
        Assert.Equal((authored * scale, authored), (spawner.MaxHp, spawner.HP));
    }

    [Fact]
    public void OnlyAHitFromSomewhereRaisesAnAlarmAndItsMarkerGoesWithItsRobots()
    {
        var robot = Game.World.Content.Template("ACS_Blaster").Create(Range.Spot(30), Quaternion.Identity)
            .Require<NPController>();
        // With its behaviour tree off, the robot can't raise an alarm by itself, so only the hits
        // count.
        robot.Require<BehaviourTree>().Enabled = false;
        Game.Step();

        robot.MyTarget.TakeDamage(1, DamageType.Acid);
        Assert.False(robot.IsAlarmed);

        robot.MyTarget.TakeDamage(1, DamageType.Acid, Range.Spot(5));
        Assert.Equal(Range.Spot(5), robot.AlarmPosition);
        var marker = Game.Find<AlarmVisual>();

        robot.MyTarget.TakeDamage(1e6f, DamageType.Acid);
        // This wait is itself the check that the marker disappears within 3.5 seconds of the
        // robot's death.
        Game.RunUntil(() => !marker.Node.IsActive, seconds: 3.5f);
    }
}
