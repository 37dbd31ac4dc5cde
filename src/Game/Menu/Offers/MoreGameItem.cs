/*
 * Keeps the list of promoted games, the one selected and the record of rewards taken, and informs
 * the view through events. Setting SelectedGameIndex raises UpdateView; TakeReward records the
 * claim and hands the rewards to TakeRewardAction, whose subscriber pays them; OpenMarket raises
 * CloseView and opens the store.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The carousel of promoted games, each of which pays its reward once.</summary>
public sealed class MoreGameItem : Component
{
    private const string DOP_KEY = "more_game_";

    public List<AndroidMoreGameItem> MoreGameItems { get; init; } = [];

    public event Action<List<RewardItem>>? TakeRewardAction;
    public event Action<int>? UpdateView;
    public event Action? CloseView;

    /// <summary>Wraps round at either end.</summary>
    public int SelectedGameIndex
    {
        get;
        set
        {
            // An empty list has no valid index, so nothing changes and no event is raised.
            if (MoreGameItems.Count == 0)
                return;

            // With three games, -1 gives 2 and 3 gives 0; UpdateView follows even if the index
            // stays the same.
            field = value < 0 ? MoreGameItems.Count - 1 : value < MoreGameItems.Count ? value : 0;
            UpdateView?.Invoke(field);
        }
    }

    public AndroidMoreGameItem SelectedGameItem => MoreGameItems[SelectedGameIndex];

    public void OnArrowLeftClick() => SelectedGameIndex--;

    public void OnArrowRightClick() => SelectedGameIndex++;

    public RewardState GetRewardState() => GetRewardState(SelectedGameIndex);

    public RewardState GetRewardState(int index) => GetRewardState(MoreGameItems[index]);

    /// <summary>
    /// A taken reward stays Received even if the game is later removed, because the stored mark is
    /// enough for it.
    /// </summary>
    public RewardState GetRewardState(AndroidMoreGameItem game) =>
        CanTakeReward(game) ? RewardState.Available : RewardIsTaken(game) ? RewardState.Received : RewardState.NotInstalled;

    public bool RewardIsTaken(AndroidMoreGameItem game) => Stored(game) == 1;

    public bool CanTakeReward(AndroidMoreGameItem game) => Stored(game) == 0 && IsAppInstalled(game);

    public bool IsAppInstalled(AndroidMoreGameItem game) => IsAppInstalled(game.PackageName);

    public bool IsAppInstalled(string packageName)
    {
        Log.Debug(" ********LaunchOtherApp ");
        return World.Services.Apps.IsInstalled(packageName);
    }

    public void TakeReward() => TakeReward(SelectedGameIndex);

    public void TakeReward(int index)
    {
        // Without a subscriber nothing is recorded, so the reward stays open. An index outside the
        // list is ignored.
        if (TakeRewardAction is null || MoreGameItems.ElementAtOrDefault(index) is not { } game || !CanTakeReward(game))
            return;

        // Noted before it is paid, so that it can never be paid twice.
        World.Settings.SetInt(DOP_KEY + game.PackageName, 1);
        World.Settings.Commit();
        TakeRewardAction(game.RewardList);
    }

    public void OpenMarket() => OpenMarket(SelectedGameIndex);

    public void OpenMarket(int index) => OpenMarket(MoreGameItems[index]);

    public void OpenMarket(AndroidMoreGameItem game)
    {
        CloseView?.Invoke();
        World.Services.Links.Open(game.StoreAddress);
    }

    /// <summary>
    /// The key is built from the package name, so a mark survives a reordering of the list, and two
    /// entries with one name would share it.
    /// </summary>
    private int Stored(AndroidMoreGameItem game) => World.Settings.GetInt(DOP_KEY + game.PackageName, 0);
}
