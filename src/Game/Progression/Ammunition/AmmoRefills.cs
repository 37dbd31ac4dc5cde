/*
 * Fills the bought reserves to their maximum at no cost, on two separate timers kept in the
 * settings. A caller asks CanAddFreeAmmo or CanWatchAmmoRewardVideo first and then calls the
 * matching Add method, which does not check again. Both Add methods go through Fill, then store
 * when they ran and commit, which is what closes the offer.
 */
using System.Globalization;

namespace Cinderframe.Game.Progression;

/// <summary>Ammunition for nothing: once a day, and for a video every four hours.</summary>
public static class AmmoRefills
{
    private const int rewardStepMinuts = 240;
    /// <summary>
    /// A day of the year runs from 1 to 366, so this matches none of them and an unset key leaves
    /// the gift open.
    /// </summary>
    private const int NoDay = -1;

    private static Settings Settings => World.Current.Settings;
    private static DateTime Now => World.Current.WallClock.GetLocalNow().DateTime;
    private static double NowInMinutes => TimeSpan.FromTicks(Now.Ticks).TotalMinutes;

    extension(PlayerDataHolder player)
    {
        public bool CanAddFreeAmmo() => Settings.GetInt(PlayerDataHolder.FREE_AMMO_KEY, NoDay) != Now.DayOfYear;

        public void AddFreeAmmo()
        {
            Fill(player);
            Settings.SetInt(PlayerDataHolder.FREE_AMMO_KEY, Now.DayOfYear);
            Settings.Commit();
        }

        /// <summary>Minutes until the next video refill; negative when one is on offer.</summary>
        public double GetRewardVideoMinuts() => LastVideoMinute() + rewardStepMinuts - NowInMinutes;

        public bool CanWatchAmmoRewardVideo() => player.GetRewardVideoMinuts() < 0;

        public void AddAmmoForRewardVideo()
        {
            Fill(player);
            Settings.SetString(PlayerDataHolder.ADMOB_AMMO_KEY, NowInMinutes.ToString(CultureInfo.InvariantCulture));
            Settings.Commit();
        }
    }

    /// <summary>
    /// A missing, unreadable or infinite value counts as minute 0, so the wait comes out far below
    /// zero and the video is on offer.
    /// </summary>
    private static double LastVideoMinute()
    {
        var stored = Settings.GetString(PlayerDataHolder.ADMOB_AMMO_KEY, "0");
        var parses = double.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out var minute);
        return parses && double.IsFinite(minute) ? minute : 0;
    }

    private static void Fill(PlayerDataHolder player)
    {
        var added = new List<Pair<DamageType, int>>();
        foreach (var (type, reserve) in player.playerAmmo)
        {
            var missing = reserve.MaxAmmo - reserve.AmmoLeft;
            if (missing <= 0 || !AmmoReserves.Bought.Contains(type))
                continue;

            // The cast drops a fraction from the number shown, so 12.6 missing reads as 12, while
            // the reserve itself fills completely.
            added.Add(new() { Value1 = type, Value2 = (int)missing });
            reserve.AmmoLeft = reserve.MaxAmmo;
        }

        GiftWindow.InstanceOrNull?.Show(added);
        player.SaveAmmo();
    }
}
