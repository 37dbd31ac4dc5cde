/*
 * Checks the player's ammo economy: prices, purchases, free refills and the saved stores. Tests
 * change the profile directly, call the player's buying or refill methods, and use Restart to
 * prove that the result was saved. Time-limited offers are tested by moving the wall clock
 * forward, not by running the game.
 */
namespace Cinderframe.Tests.Game;

public sealed class AmmoTests : ProfileTest
{
    /// <summary>
    /// Looked up anew on each use, so that checks after a restart or reload read the current store.
    /// </summary>
    private static WeaponAmmo Shells => Player.playerAmmo[DamageType.HeavyKinetic];

    [Theory]
    [InlineData(DamageType.LightKinetic, 3600, 187)]
    [InlineData(DamageType.HeavyKinetic, 100, 111)]
    [InlineData(DamageType.Rocket, 50, 41)]
    [InlineData(DamageType.Missiles, 300, 27)]
    public void RoundsArePricedFromTheLevelThatTheCampaignHasReached(DamageType type, int count, int price)
    {
        Unlocker.Instance.unlockList.Add(new UnlockAfterMisson { Mission = 0, WeaponPrice = 1000 });
        Assert.Equal(price, Player.GetPrice(type, count));
    }

    [Fact]
    public void PricingAFullRefillEveryFrameMakesNoGarbage()
    {
        Unlocker.Instance.unlockList.Add(new UnlockAfterMisson { Mission = 0, WeaponPrice = 1000 });
        Shells.AmmoLeft = 0;
        // This first call also absorbs one-time costs such as JIT compilation, so the measured
        // second call must allocate exactly nothing.
        var cost = Player.GetCostForFullRecharge();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Player.GetCostForFullRecharge();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((cost, 0L), (again, bytes));
    }

    [Fact]
    public void APurchaseNeverOverfillsOrOverdraws()
    {
        Assert.False(Player.BuyAmmo(DamageType.HeavyKinetic, 1));
        Assert.False(Player.BuyAmmo(DamageType.Acid, 1));
        Shells.AmmoLeft = 0;
        // A full refill costs more than the 50 gold at hand. The refusal must leave both gold and
        // rounds untouched.
        Assert.False(Player.BuyFullRechargeAmmo(DamageType.HeavyKinetic));
        Assert.Equal((50, 0f), (Player.Gold, Shells.AmmoLeft));

        Player.BuyMaxAmmoWhichCanBuy(DamageType.HeavyKinetic);
        Restart();
        Assert.InRange(Player.Gold, 0, 1);
        // After the restart, the gold spent must equal the price of the rounds that were saved.
        Assert.Equal(50 - Player.Gold, Player.GetPrice(DamageType.HeavyKinetic, (int)Shells.AmmoLeft));
    }

    [Fact]
    public void TheFreeRefillComesBackTheNextDayAndTheVideoAfterFourHours()
    {
        // A stored time that can't be parsed must count as no limit, so the video is on offer.
        Game.World.Settings.SetString(PlayerDataHolder.ADMOB_AMMO_KEY, "12,5 minutes");
        Assert.True(Player.CanAddFreeAmmo() && Player.CanWatchAmmoRewardVideo());
        Player.AddFreeAmmo();
        Player.AddAmmoForRewardVideo();
        Restart();
        Assert.Equal(0, Player.GetCostForFullRecharge());

        // The advances add up to 239, 241 and 721 minutes. The video returns just after 240; the
        // free refill is back after about twelve hours, so it doesn't wait for a full 24.
        foreach (var (minutes, offers) in new[] { (239, (false, false)), (2, (false, true)), (8 * 60, (true, true)) })
        {
            Game.WallClock.Advance(TimeSpan.FromMinutes(minutes));
            Assert.Equal(offers, (Player.CanAddFreeAmmo(), Player.CanWatchAmmoRewardVideo()));
        }
    }

    [Fact]
    public void ALostStoreIsRebuiltWithThePerksRoomButNotTheirRounds()
    {
        // The unknown upgrade name must be skipped, while the other one adds 60 to the maximum.
        // The rebuilt store holds only the basic amount, not the extra 60.
        Player.Upgrades.AddRange(["RetiredUpgrade", "ShellAmmoUpgrade"]);
        Game.World.Files.Delete("AmmoSave");
        Player.LoadAmmo();
        Assert.Equal((Player.HeavyKineticAmmo + 60f, (float)Player.HeavyKineticAmmo), (Shells.MaxAmmo, Shells.AmmoLeft));
    }
}
