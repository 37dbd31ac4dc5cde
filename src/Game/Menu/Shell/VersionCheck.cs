/*
 * Compares the version number kept in the settings with the one passed in, and does nothing when
 * they match. Otherwise a player with at least two completed missions sees the update window,
 * after a refund of perks if the stored number is 1. The new number is stored in either case, so
 * the next run with it returns early.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Greets a returning player once after an update, and refunds perks that were bought at the first prices.</summary>
public static class VersionCheck
{
    public const string VersionKey = "UPDATE_VERSION";
    public const int CurrentVersion = 2;

    private const int VersionOfFirstPrices = 1;
    private const int MissionsOfReturningPlayer = 2;
    private const int ConsolationCrystals = 10;

    public static void Run(int gameVersion, UpdateRewardWindow window)
    {
        var settings = World.Current.Settings;
        // A missing key reads as 0, which is not VersionOfFirstPrices, so a player with no stored
        // number gets no refund.
        var stored = settings.GetInt(VersionKey, 0);
        if (stored == gameVersion)
            return;

        if (PlayerDataHolder.CompletedMissions >= MissionsOfReturningPlayer)
        {
            if (stored == VersionOfFirstPrices)
                RefundPerks(window);
            window.Show(Terms.Get($"Updates/Update_{gameVersion}"));
        }

        settings.SetInt(VersionKey, gameVersion);
        settings.Commit();
    }

    private static void RefundPerks(UpdateRewardWindow window)
    {
        var player = PlayerDataHolder.Instance;
        var prices = OldPlayersUpgradesCost.InstanceOrNull;
        Log.Debug($"Refunding [{string.Join(", ", player.Upgrades)}]; old prices missing: {prices is null}");
        // Perks without an old price drop out in OfType; with no price table they all do, and both
        // sums come to 0.
        var paid = player.Upgrades.Select(name => prices?.GetUpgradeCost(name)).OfType<OldUpgradeCost>().ToList();
        var crystals = paid.Where(cost => cost.IsCrystalCost).Sum(cost => cost.UpgradePrice);
        var gold = paid.Where(cost => !cost.IsCrystalCost).Sum(cost => cost.UpgradePrice);

        // The sums have to be taken before this, because the list of names is what the refund is
        // worked out from.
        player.Upgrades.Clear();
        player.SaveUpgrades();
        EventBus.Broadcast(GameEvents.UpgradeUpgraded);
        window.SetCurrency(crystals == 0 ? ConsolationCrystals : crystals, gold);
    }
}
