/*
 * Decides whether to ask for a rating and handles the answer. The mission code marks a start and a
 * win, CanRate reads those marks with the earlier answers, and Show opens the window with glowing
 * stars. Picking a star enables the rate button, and each of the three answers is stored before
 * the window closes.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Asks for one to five stars after a won mission, until the player answers or says never.</summary>
public sealed class RateWindow : Component, IPanel
{
    private const string RatedKey = "Rate";
    private const string PostponedOnKey = "LastRateShownDay";
    private const string LastMissionWonKey = "LastGameWinDay";
    /// <summary>
    /// Stored under the same key as the day of a postponement; a day of the month is at least 1, so
    /// the two can't be confused.
    /// </summary>
    private const int Never = -1;
    private const int MissionsBeforeAsking = 4;
    private const int StarsForStore = 4;
    private const float GlowSeconds = 1;

    private int countStars;

    public required Image[] starSprites { get; init; }
    public required BuyButton rateButton { get; init; }
    public Color color1 { get; init; } = new(0.972549f, 0.8705882f, 0.4588235f);
    public Color color2 { get; init; } = new(0.8705882f, 0.854902f, 0.7254902f, 0.5f);

    public bool IsShown => Node.IsActive;

    /// <summary>
    /// A postponement on the 10th still blocks the 11th and allows the 12th. Widening to long keeps
    /// the subtraction and Math.Abs from overflowing on an extreme stored value.
    /// </summary>
    public bool CanRate =>
        World.Services.Addresses.Store.Length > 0
        && PlayerDataHolder.CompletedMissions >= MissionsBeforeAsking
        && World.Settings.GetInt(RatedKey, 0) != 1
        && World.Settings.GetInt(LastMissionWonKey, 0) == 1
        && World.Settings.GetInt(PostponedOnKey, 0) is var day and not Never
        && Math.Abs((long)day - Today) > 1;

    private int Today => World.WallClock.GetLocalNow().Day;

    /// <summary>
    /// Clears the win mark, so a mission that is begun but not won doesn't lead to the question.
    /// </summary>
    public static void SetStartGame() => Store(LastMissionWonKey, 0);

    public static void SetWinGame() => Store(LastMissionWonKey, 1);

    public void Show()
    {
        KillTw();
        foreach (var star in starSprites)
        {
            star.Color = color1;
            star.TweenColor(color2, GlowSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopStyle.Yoyo);
        }

        // Disabled until StarClick, so a star count left from an earlier showing can't be sent.
        rateButton.SetCanPurchase(false, 0, isGold: true);
        Node.IsActive = true;
    }

    public void Hide()
    {
        KillTw();
        Node.IsActive = false;
    }

    public void StarClick(Image star)
    {
        // The glow loops forever and would overwrite the colours set below.
        KillTw();
        // The third star has index 2 and gives 3.
        countStars = Array.IndexOf(starSprites, star) + 1;
        for (var i = 0; i < starSprites.Length; i++)
            starSprites[i].Color = i < countStars ? color1 : color2;
        rateButton.SetCanPurchase(true, 0, isGold: true);
    }

    public void OnRateButtunClick()
    {
        if (!rateButton.CanPurchase)
            return;

        Answer(RatedKey, 1);
        // Four or five stars open the store; fewer are only recorded as rated.
        if (countStars >= StarsForStore)
            World.Services.Links.Open(World.Services.Addresses.Store);
    }

    public void OnLaterButtonClick() => Answer(PostponedOnKey, Today);

    public void OnNeverButtonClick() => Answer(PostponedOnKey, Never);

    private static void Store(string key, int value)
    {
        World.Current.Settings.SetInt(key, value);
        // Written out at once, so the mark doesn't wait for a later save.
        World.Current.Settings.Commit();
    }

    private void Answer(string key, int value)
    {
        Store(key, value);
        Hide();
    }

    private void KillTw()
    {
        foreach (var star in starSprites)
            star.Node.KillTweens();
    }
}
