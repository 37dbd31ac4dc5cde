/*
 * Offers gold for a video while the main menu is open, and pays it once the video has been earned.
 * Show and Hide record the menu's state and put the button away; OnFrame brings it in when a video
 * has loaded, twenty minutes have passed and a mission is completed. The video's callback only
 * sets userEarnedReward, and the next OnFrame pays, even if the menu has closed by then.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The main menu's button that pays gold for a video, once in twenty minutes.</summary>
public sealed class GoldVideoOffer : Component
{
    private const string LastUseKey = "SAVE_TIME";
    private const float rewardFactor = 0.3f;
    private const long adDelay = 20 * TimeSpan.TicksPerMinute;
    private const float SlideDistance = 500;
    private const float SlideSeconds = 0.5f;

    private float startX;
    private int reward;
    private long lastUse;
    private bool isMenuOpen;
    private bool isloading;
    private volatile bool userEarnedReward;

    public required Node adButton { get; init; }
    public required Label adLabel { get; init; }
    public required string AdUnit { get; init; }

    private IRewardedVideos Videos => World.Services.Videos;
    private long Now => World.WallClock.GetLocalNow().Ticks;
    private bool IsOnOffer => isloading && Now - adDelay > lastUse;

    public void Show()
    {
        isMenuOpen = true;
        adButton.IsActive = false;
    }

    public void Hide()
    {
        isMenuOpen = false;
        SlideTo(startX + SlideDistance);
    }

    public void ShowRewardedAd()
    {
        adButton.IsActive = false;
        if (!Videos.IsReady(AdUnit))
        {
            Videos.Load(AdUnit);
            Log.Error("rewardBasedVideoAd loading error");
            return;
        }

        // Stored before the video starts, so the twenty minutes run even if it is broken off; a
        // video that is not ready returns above and costs no wait.
        lastUse = Now;
        World.Settings.SetString(LastUseKey, $"{lastUse}");
        World.Settings.Commit();
        Videos.Show(AdUnit, HandleUserEarnedReward);
        Videos.Load(AdUnit);
    }

    protected override void OnCreated()
    {
        startX = adButton.LocalPosition.X;
        adButton.IsActive = false;
    }

    protected override void OnFirstFrame()
    {
        // Text that is not a number counts as 0, so no wait is left over from it.
        lastUse = long.TryParse(World.Settings.GetString(LastUseKey, "0"), out var ticks) ? ticks : 0;
        Videos.Load(AdUnit);
    }

    protected override void OnFrame()
    {
        // Stays true once a video has been ready, which is why ShowRewardedAd asks IsReady again.
        isloading |= Videos.IsReady(AdUnit);
        if (isMenuOpen && !adButton.IsActive && IsOnOffer && PlayerDataHolder.CompletedMissions >= 1)
        {
            // Fixed when the button appears, so the label and the payment agree: a price of 1000
            // gives 300.
            reward = (int)(rewardFactor * Unlocker.Instance.GetRealLastWeaponPrice());
            adLabel.Write($"+{reward}");
            adButton.IsActive = true;
            SlideTo(startX);
        }

        if (userEarnedReward)
        {
            userEarnedReward = false;
            PlayerDataHolder.Instance.RemoveCredits(-reward);
        }
    }

    private void HandleUserEarnedReward(bool isEarned) => userEarnedReward = isEarned;

    private void SlideTo(float x)
    {
        adButton.KillTweens();
        adButton.TweenLocalX(x, SlideSeconds);
    }
}
