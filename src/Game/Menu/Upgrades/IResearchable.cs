namespace Cinderframe.Game.Menu;

/// <summary>Something that is locked, then on offer, then bought for good.</summary>
public interface IResearchable
{
    bool IsUpgraded { get; }
    bool IsAvailable { get; }

    void SetUpgraded(bool upgraded);

    void SetAvailable(bool withAnimation, bool available);

    void UpdateAvailability(bool withAnimation, bool canRead);
}
