/*
 * Draws the game selected in moreGameItem and turns the button's clicks into calls on it.
 * OnCreated subscribes to its events, which do the rest: a new index leads to Init, a claimed
 * reward to TakeReward and an opened store to Hide. Setting the index in Show therefore also fills
 * the view.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Presents the promoted games one at a time, each with a button that fetches it or takes its reward.</summary>
public sealed class MoreGamePanel : Component, IPanel
{
    private const string Gold = "gold";
    private const string Crystals = "crystals";

    public required MoreGameItem moreGameItem { get; init; }

    /// <summary>One sprite for each game.</summary>
    public string[] gamePromos { get; init; } = [];

    public required Image promoTexture { get; init; }
    public required Label goldReward { get; init; }
    public required Label crystalReward { get; init; }
    public required Node[] rewardsGained { get; init; }
    public required Node button { get; init; }
    public required Label buttonText { get; init; }

    /// <summary>The main menu's way here, which is hidden while there is nothing to promote.</summary>
    public Node? menuButton { get; init; }

    public bool IsShown => Node.IsActive;

    private bool HasGames => moreGameItem.MoreGameItems.Count > 0;

    public void Show()
    {
        moreGameItem.SelectedGameIndex = 0;
        // With no games the index setter has returned early, and the panel stays closed.
        Node.IsActive = HasGames;
    }

    public void Hide() => Node.IsActive = false;

    public void OnCloseView() => Hide();

    public void Init() => Init(moreGameItem.SelectedGameIndex);

    /// <summary>
    /// The index picks only the sprite, while the game and its state come from the selection, so it
    /// has to be the selected index and lie within gamePromos.
    /// </summary>
    public void Init(int index)
    {
        var game = moreGameItem.SelectedGameItem;
        var state = moreGameItem.GetRewardState();
        promoTexture.Sprite = gamePromos[index];
        foreach (var mark in rewardsGained)
            mark.IsActive = state == RewardState.Received;
        button.IsActive = state != RewardState.Received;
        buttonText.Term = state == RewardState.NotInstalled ? "MainMenu/Download" : "MainMenu/Get_reward";
        goldReward.Write($"x{AmountOf(game.RewardList, Gold)}");
        crystalReward.Write($"x{AmountOf(game.RewardList, Crystals)}");
    }

    public void OnButtonClick()
    {
        if (moreGameItem.GetRewardState() == RewardState.NotInstalled)
            moreGameItem.OpenMarket();
        else
            moreGameItem.TakeReward();
    }

    public void TakeReward(List<RewardItem> rewards)
    {
        PlayerDataHolder.Instance.RemoveCredits(-AmountOf(rewards, Gold));
        PlayerDataHolder.Instance.ChangeCrystals(-AmountOf(rewards, Crystals));
        // The reward was marked as taken before this handler ran, so drawing again shows it as
        // received.
        Init();
    }

    protected override void OnCreated()
    {
        moreGameItem.TakeRewardAction += TakeReward;
        moreGameItem.UpdateView += Init;
        moreGameItem.CloseView += OnCloseView;
        menuButton?.IsActive = HasGames;
    }

    /// <summary>
    /// Counts only the first entry of that name. If there is none, Find returns the default struct,
    /// so the amount is 0.
    /// </summary>
    private static int AmountOf(List<RewardItem> rewards, string name) => rewards.Find(item => item.Name == name).RewardValue;
}
