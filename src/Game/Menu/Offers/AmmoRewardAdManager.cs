/*
 * Decides each frame what the refill buttons offer, and carries out the refill when one is
 * clicked. PresentState derives the state from the missing ammunition and from two flags:
 * isStartAdLoading, for a video requested and not yet shown, and needLoadAd, for a wait until the
 * next may be requested. A video's result comes back through userEarnedReward, which the next
 * OnFrame turns into ammunition.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Drives the buttons that refill all ammunition: free once a day, and otherwise for a video.</summary>
public sealed class AmmoRewardAdManager : Component
{
    private const string TestKey = "Test";
    private const string OfferTerm = "MainMenu/FullAmmoForRewardVideo";
    private const string ErrorTerm = "MainMenu/FullAmmoForRewardVideoError";

    /// <summary>Seconds between two looks at the cooldown.</summary>
    private const float minTimer = 30;

    private static readonly Color WaitingIcon = new(0.2f, 0.2f, 0.2f);

    private bool isStartAdLoading;
    private bool needLoadAd;
    private float tmpTimer;
    /// <summary>
    /// Volatile, since the video callback may arrive on another thread; OnFrame does the paying.
    /// </summary>
    private volatile bool userEarnedReward;

    public required BuyButton[] buyMaxAmmo { get; init; }

    /// <summary>One for each button.</summary>
    public required Image[] adIcon { get; init; }

    public required string dopKeyReward { get; init; }
    public bool UseTestKey { get; init; }

    public adButtonsState ButtonsState
    {
        get;
        set
        {
            field = value;
            // Each button is paired with the icon at its index, so adIcon needs at least as many
            // entries as buyMaxAmmo.
            for (var i = 0; i < buyMaxAmmo.Length; i++)
            {
                buyMaxAmmo[i].Node.IsActive = value != adButtonsState.none;
                buyMaxAmmo[i].SetCanPurchase(value != adButtonsState.wait, 0, isGold: true);
                adIcon[i].Node.IsActive = value is adButtonsState.ad or adButtonsState.wait;
                adIcon[i].Color = value == adButtonsState.ad ? Utilities.VividYellow : WaitingIcon;
            }
        }
    }

    private static PlayerDataHolder Player => PlayerDataHolder.Instance;
    /// <summary>
    /// A refill that would cost nothing counts as full ammunition.
    /// </summary>
    private static bool IsAmmoMissing => Player.GetCostForFullRecharge() > 0;
    private IRewardedVideos Videos => World.Services.Videos;
    private string Unit => UseTestKey ? TestKey : dopKeyReward;

    /// <summary>
    /// The order of the branches sets the preference: the free refill goes before a loaded video,
    /// and only without either is the remaining wait told.
    /// </summary>
    public void BuyAllAmmo()
    {
        if (!IsAmmoMissing)
        {
            ConfirmWindow.Instance.Show(Terms.Get(ErrorTerm));
        }
        else if (Player.CanAddFreeAmmo())
        {
            AnalyticsInit.SentEvent("RefillEvent");
            Player.AddFreeAmmo();
            AnnounceRefill();
        }
        else if (ButtonsState == adButtonsState.ad)
        {
            ShowRewardedAd();
        }
        else if (Player.GetRewardVideoMinuts() is > 0 and var remaining)
        {
            // 125 minutes becomes 2 and 5, shown as 2:05.
            var (hours, minutes) = Math.DivRem((int)remaining, (int)TimeSpan.MinutesPerHour);
            ConfirmWindow.Instance.Show($"{Terms.Get(OfferTerm)} ({hours}:{minutes:00})");
        }
        else
        {
            ConfirmWindow.Instance.Show(Terms.Get(ErrorTerm));
            LoadingRewardVideo();
        }
    }

    public void ShowRewardedAd()
    {
        // The flags switch from loading to waiting, so OnFrame looks for the next video once the
        // cooldown lets it.
        isStartAdLoading = false;
        needLoadAd = true;
        ButtonsState = adButtonsState.wait;
        if (Videos.IsReady(Unit))
        {
            Videos.Show(Unit, earned => userEarnedReward = earned);
            return;
        }

        Videos.Load(Unit);
        Log.Error("rewardBasedVideoAd loading error");
    }

    public void LoadingRewardVideo()
    {
        // Further calls do nothing until ShowRewardedAd clears the flag.
        if (isStartAdLoading)
            return;

        Videos.Load(Unit);
        isStartAdLoading = true;
        needLoadAd = false;
    }

    protected override void OnFirstFrame()
    {
        ButtonsState = adButtonsState.none;
        if (Player.CanAddFreeAmmo())
            return;

        if (Player.CanWatchAmmoRewardVideo())
            LoadingRewardVideo();
        else
            needLoadAd = true;
    }

    protected override void OnFrame()
    {
        // The timer advances only while a video is awaited, so the cooldown is asked about every
        // 30 seconds or so and not each frame.
        if (needLoadAd && (tmpTimer += Clock.Delta) > minTimer)
        {
            tmpTimer = 0;
            if (Player.CanWatchAmmoRewardVideo())
                LoadingRewardVideo();
        }

        // Assigned only on a change, since the setter writes to every button.
        if (PresentState() is var state && state != ButtonsState)
            ButtonsState = state;

        if (userEarnedReward)
        {
            // Cleared before paying, so that one video pays once.
            userEarnedReward = false;
            AnalyticsInit.SentEvent("RewardRefillEvent");
            Player.AddAmmoForRewardVideo();
            AnnounceRefill();
        }
    }

    private adButtonsState PresentState()
    {
        if (!IsAmmoMissing)
            return adButtonsState.none;
        if (isStartAdLoading)
            return Videos.IsReady(Unit) ? adButtonsState.ad : adButtonsState.wait;
        return needLoadAd ? adButtonsState.wait : adButtonsState.free;
    }

    private void AnnounceRefill()
    {
        EventBus.Broadcast(GameEvents.AmmoUpdated);
        ButtonsState = adButtonsState.none;
    }
}
