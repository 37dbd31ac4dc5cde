namespace Cinderframe.Platform.Services;

/// <summary>Short videos that the player may watch for a reward. Each offer has a unit id of its own.</summary>
public interface IRewardedVideos
{
    void Load(string unit);

    bool IsReady(string unit);

    /// <summary>Uses the loaded video up. <paramref name="onClosed"/> hears, exactly once, whether it ran to its end.</summary>
    void Show(string unit, Action<bool> onClosed);
}
