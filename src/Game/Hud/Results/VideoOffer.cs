namespace Cinderframe.Game.Hud;

/// <summary>One rewarded video of the result screen, which can be shown once.</summary>
internal sealed class VideoOffer(IRewardedVideos videos, string unit)
{
    private bool isRequested;
    private volatile bool isEarned;

    public bool WasShown { get; private set; }

    public void Preload()
    {
        if (!isRequested)
            videos.Load(unit);
        isRequested = true;
    }

    /// <summary>A video that is not ready is asked for again, in case its loading failed.</summary>
    public bool TryShow()
    {
        if (WasShown)
            return false;

        if (!videos.IsReady(unit))
        {
            videos.Load(unit);
            return false;
        }

        WasShown = true;
        videos.Show(unit, earned => isEarned = earned);
        return true;
    }

    /// <summary>True once, after the video ran to its end. Polled, because the service may call back on any thread.</summary>
    public bool TakeReward()
    {
        if (!isEarned)
            return false;

        isEarned = false;
        return true;
    }
}
