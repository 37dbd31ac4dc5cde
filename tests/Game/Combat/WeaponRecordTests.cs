/*
 * Checks the figures that weapon records work out for display and trade, such as damage per
 * second, stars and crystal price, as well as the rechargeable ammo store and the art and names
 * behind each ownable weapon. Most tests build a record by hand and read its properties; the art
 * test mounts real weapons and looks their sprites up.
 */
namespace Cinderframe.Tests.Game;

public sealed class WeaponRecordTests : RangeTest
{
    [Fact]
    public void EachFamilyWorksOutItsOwnDamagePerSecond()
    {
        // The bare rate is 10 / 0.2 = 50. The plain record falls to 25 with its reload, the
        // gatling keeps 50, and heavy kinetic gives 10 / 2 = 5, damage over reload time. The
        // energy record treats damage as a rate, so a delay of zero does no harm.
        Assert.Equal(25, new WeaponStats { Damage = 10, DelayBetweenShots = 0.2f, ReloadTime = 2 }.DPS, 3);
        Assert.Equal(50, new GatlingWeaponStats { Damage = 10, DelayBetweenShots = 0.2f, ReloadTime = 2 }.DPS, 3);
        Assert.Equal(5, new HeavyKineticWeaponStats { Damage = 10, DelayBetweenShots = 0.2f, ReloadTime = 2 }.DPS, 3);
        Assert.Equal(10, new EnergyWeaponStats { Damage = 10, DelayBetweenShots = 0 }.DPS);
    }

    [Fact]
    public void QualityShowsAsStarsAndABorder()
    {
        var stats = new WeaponStats { Quality = 0.1f };

        // Quality 0.1 on a scale from -1 to 1 is a share of 0.55, or 2.75 of five stars.
        Assert.Equal([1, 1, 0.75f, 0, 0],
            Enumerable.Range(0, 5).Select(star => MathF.Round(stats.GetFillAmountForStar(star), 3)));
        Assert.Equal("GoodWeaponBorder", stats.GetBorderSpriteName());
        Assert.Equal(WeaponQuality.Normal, new WeaponStats { Quality = -0.5f }.GetWeaponQuality());
    }

    [Fact]
    public void ACrystalPriceNeedsNoPriceLevelToCompareWith()
    {
        var stats = new WeaponStats { Price = 500 };
        // Equal upper and lower bounds leave a range without width, and the price must still come
        // out as the minimum.
        typeof(Unlocker).GetProperty(nameof(Unlocker.MaxCrystalWeaponOverprice))!
            .SetValue(Unlocker.Instance, Unlocker.Instance.MinCrystalWeaponOverprice);

        Assert.Equal(WeaponGenerator.Instance.MinCrystalWeaponCostInCrystals, stats.CrystalPrice);
    }

    [Fact]
    public void OnlyAnOverdrawnStoreIsDepletedAndItStaysSoUntilFull()
    {
        var store = new WeaponAmmo(100, fullRechargeTime: 2, delayBeforeRecharge: 0.5f, delayAfterDepletion: 1) { AmmoLeft = 0 };
        Assert.False(store.WasDepleted);

        // Spending exactly to zero isn't depletion; going below is, and the amount is then held at
        // zero.
        store.AmmoLeft = -2;
        Assert.Equal((0, true), (store.AmmoLeft, store.WasDepleted));

        var start = Clock.Time;
        Game.RunUntil(() =>
        {
            // The store has to be driven by a call in every step. The flag clears only at 100,
            // after the 0.5 second delay plus 2 seconds of recharge.
            store.Recharge();
            return !store.WasDepleted;
        });
        Assert.Equal(100, store.AmmoLeft);
        Assert.InRange(Clock.Time - start, 2.4f, 2.6f);
    }

    [Fact]
    public void EveryOwnableWeaponHasItsIconsNameAndLookAtEveryLevel()
    {
        foreach (var type in FiringRange.OwnableTypes)
        {
            for (byte level = 1; level <= WeaponStats.MaxLevel; level++)
            {
                var weapon = Mount(type, stats => stats.Level = level);
                var stats = weapon.MyStats;
                Assert.Equal((type, type), (weapon.MyWeaponType, weapon.MySettings.MyWeaponType));
                var icon = stats.GetSpriteName();
                Assert.All([icon, icon + "Big", stats.GetLevelSpriteName(), stats.GetBorderSpriteName()],
                    sprite => Assert.NotNull(Game.World.Sprites.Find(sprite)));
            }

            Assert.True(Terms.Has($"MainMenu/{type}"));
        }
    }
}
