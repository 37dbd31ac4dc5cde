/*
 * Ends a mission: it stops the clock, shows the win or lose half and settles the reward.
 * OnGameOver leads to Win, which computes the reward, records a first clear, grants loot, pays and
 * then starts the tally, or to Lose, which pays nothing. Videos report through VideoOffer, which
 * OnFrame polls to raise the reward or to broadcast the second chance that resumes the mission.
 * totalMissionCredits and totalMissionCrystals hold what was paid, so that a doubling knows its
 * base.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The result screen. It pays and saves a win at once, and offers a video for more reward or a second chance.</summary>
public sealed class WinLosePanel : Component
{
    private const float ChanceOfDoubleCredits = 0.45f;
    private const float ChanceOfSingleOffer = 0.9f;
    private const float NoteTopY = 100;
    private const float NoteSeconds = 1;

    private Tween? rewardTweener;

    public event Action<ItemReward>? CardClicked;

    public required Node winPanel { get; init; }
    public required Node losePanel { get; init; }
    public required Label loseReason { get; init; }
    public required RewardTally tally { get; init; }
    public required Template<ItemReward> itemRewardTemplate { get; init; }
    public required Node cardRow { get; init; }
    public required Node noLootNote { get; init; }
    public required IncreaceRewardButton increaseRewardButton { get; init; }
    public required Node SecondChanseButton { get; init; }
    public required Node rewardIsNotReadyLabel { get; init; }
    public required string winVideoUnit { get; init; }
    public required string loseVideoUnit { get; init; }

    public MissionStatistics Statistics { get; } = new();
    public bool isWin { get; private set; }
    public GoalLoseType LoseType { get; private set; } = GoalLoseType.None;
    public int totalMissionCredits { get; private set; }
    public int totalMissionCrystals { get; private set; }
    public bool secondChanseIsUse { get; private set; }
    public bool IsShown => Node.IsActive;

    private static PlayerDataHolder Profile => PlayerDataHolder.Instance;

    /// <summary>
    /// Made on first use and then kept, so that the offer remembers that its video was requested or
    /// shown.
    /// </summary>
    private VideoOffer RewardedAdWin => field ??= new VideoOffer(World.Services.Videos, winVideoUnit);
    private VideoOffer RewardedAdLose => field ??= new VideoOffer(World.Services.Videos, loseVideoUnit);
    private List<WeaponType> WeaponTypes => [.. Statistics.Weapons.Select(weapon => weapon.MyWeaponType)];
    private BodyType BodyType => Statistics.Player?.MyBodyVisual?.BodyStats.MyBodyType ?? default;

    protected override void OnCreated()
    {
        Clock.Scale = 1;

        // Ahead of the goal tracker, which answers the winning kill with the game's end.
        EventBus.Listen<Target>(this, GameEvents.TargetDestroyed, Statistics.OnTargetDie, first: true);
        EventBus.Listen<bool, GoalLoseType>(this, GameEvents.GameOver, OnGameOver);
        EventBus.Listen<bool>(this, GameEvents.PreLoadRewardVideo, PreloadVideo);
        EventBus.Listen(this, GameEvents.SecondChanseButtonClick, SecondChanseClick);
        EventBus.Listen(this, GameEvents.IncreaseChanseButtonClick, IncreaseRewardClick);
        EventBus.Listen<GoalLoseType>(this, GameEvents.UseSecondChanseKey, UseSecondChanse);
    }

    /// <summary>
    /// Hides the panel after OnCreated has subscribed it; OnGameOver shows it again.
    /// </summary>
    protected override void OnFirstFrame() => Node.IsActive = false;

    protected override void OnFrame()
    {
        // Holds the mission still while the panel is up, whatever else sets the scale.
        Clock.Scale = 0;
        increaseRewardButton.Node.IsActive = !RewardedAdWin.WasShown;
        SecondChanseButton.IsActive = !secondChanseIsUse;
        // TakeReward turns true once per earned video, so one video gives one second chance. The
        // event comes back to UseSecondChanse.
        if (RewardedAdLose.TakeReward())
            EventBus.Broadcast(GameEvents.UseSecondChanseKey, LoseType);
        if (RewardedAdWin.TakeReward())
            IncreaseReward(increaseRewardButton.RewardType);
    }

    /// <summary>
    /// An endless win or a first clear fixes the roll at 0 and so gets DoubleCredits. Otherwise a
    /// roll of 0.6 gives AddCrystals, and 0.95 gives both.
    /// </summary>
    private static IncreaseRewardType DrawOffer(MissionReward reward) =>
        (reward.IsEndless || reward.IsFirstClear ? 0 : Rng.Value) switch
        {
            <= ChanceOfDoubleCredits => IncreaseRewardType.DoubleCredits,
            <= ChanceOfSingleOffer => IncreaseRewardType.AddCrystals,
            _ => IncreaseRewardType.DoubleCreditsAndAddCrystals,
        };

    private void OnGameOver(bool hasWon, GoalLoseType loseType)
    {
        Clock.Scale = 0;
        isWin = hasWon;
        LoseType = loseType;
        // A second chance can lead to another game over, so the gold starts from zero again.
        totalMissionCredits = 0;
        winPanel.IsActive = isWin;
        losePanel.IsActive = !isWin;
        Node.IsActive = true;
        JoystickLocker.Link?.DeActivate();
        InputEventsLocker.Link?.HideWidgets();
        PreloadVideo(isWin);

        var mission = MissionSceneNameRelation.Instance.GetMissionIndex();
        if (isWin)
            Win(mission);
        else
            Lose(mission);
    }

    private void Win(int mission)
    {
        Statistics.Player?.SaveWaponsAmmo();
        // Collect comes first because the reward includes its sums. It also books weapon growth
        // and lifetime totals, so it must run once per win.
        var reward = MissionReward.For(mission, Statistics, WeaponEarnings.Collect(Statistics.Player?.Weapons ?? []));
        AnalyticsInit.OnGameWin(
            mission, reward.unitsKilledReward.Count, Statistics.relativeTime, Statistics.accuracy, Statistics.relativeDamage,
            WeaponTypes, BodyType, RobotsAssembler.Instance.ChassisType);
        // The reward is already worked out, so raising this no longer affects IsFirstClear. A
        // repeat or endless win leaves it alone, which keeps the count from going down.
        if (reward.IsFirstClear)
            PlayerDataHolder.CompletedMissions = mission;

        var loot = MissionLoot.Grant(mission, reward.IsFirstClear);
        RateWindow.SetWinGame();
        // Paid before the tally starts, so skipping the count changes no amount.
        PayCrystals(reward.Crystals);
        PayGold(reward.Gold);

        World.Audio.Music.Play("Win");
        increaseRewardButton.SetUp(DrawOffer(reward));
        tally.ShowAdvancedAnimation(reward, Statistics, ShowItemRewards(loot));
    }

    private void Lose(int mission)
    {
        World.Audio.Music.Play("Lose");
        loseReason.Term = $"GameScene/Lose_type_{LoseType}";
        AnalyticsInit.OnGameLose(
            LoseType, mission, Statistics.relativeTime, WeaponTypes, BodyType, RobotsAssembler.Instance.ChassisType);
        PayGold(0);
    }

    private List<ItemReward> ShowItemRewards(MissionLoot loot)
    {
        noLootNote.IsActive = loot.Count == 0;
        var cards = Enumerable.Range(0, loot.Count).Select(_ => itemRewardTemplate.Create(cardRow)).ToList();
        foreach (var (index, card) in cards.Index())
        {
            // Copies the handlers present now, so a listener must subscribe to CardClicked before
            // the win.
            card.Clicked += CardClicked;
            // Parts take the first cards and weapons the rest: after 2 parts, card 2 shows
            // rewardStats[0].
            if (index < loot.Parts.Count)
                card.SetImage(loot.Parts[index].Sprite, index, cards.Count, loot.Parts[index].Type);
            else
                card.SetImage(loot.rewardStats[index - loot.Parts.Count], index, cards.Count);
        }

        return cards;
    }

    /// <summary>
    /// A negative removal is a payment. The running total moves with it, so gold paid past this
    /// method would be missing from a later doubling.
    /// </summary>
    private void PayGold(int gold)
    {
        totalMissionCredits += gold;
        Profile.RemoveCredits(-gold);
    }

    private void PayCrystals(int crystals)
    {
        totalMissionCrystals += crystals;
        Profile.ChangeCrystals(-crystals);
    }

    private void IncreaseReward(IncreaseRewardType type)
    {
        if (type != IncreaseRewardType.AddCrystals)
        {
            // Pays the same gold again: after 500 the total becomes 1000, and the animation then
            // shows that new total, so it must come second.
            PayGold(totalMissionCredits);
            tally.ShowDoubleCreditsAnimation(totalMissionCredits);
        }

        if (type != IncreaseRewardType.DoubleCredits)
        {
            PayCrystals(Unlocker.Instance.IncreaseRewardCrystals);
            tally.ShowAddCrystalAnimation(Unlocker.Instance.IncreaseRewardCrystals, totalMissionCrystals);
        }
    }

    private void PreloadVideo(bool isForWin)
    {
        if (isForWin)
            LoadWinRewardVideo();
        else
            LoadLoseRewardVideo();
    }

    private void LoadWinRewardVideo() => RewardedAdWin.Preload();

    private void LoadLoseRewardVideo()
    {
        // Once the second chance is used up, there is no reason to fetch its video.
        if (!secondChanseIsUse)
            RewardedAdLose.Preload();
    }

    private void SecondChanseClick()
    {
        if (!RewardedAdLose.TryShow())
            ShowLabelIsRewardVideoIsNotReady(SecondChanseButton);
    }

    private void IncreaseRewardClick()
    {
        // TryShow is also false after a showing, so WasShown is tested first to keep the note for
        // a video that is not ready.
        if (!RewardedAdWin.WasShown && !RewardedAdWin.TryShow())
            ShowLabelIsRewardVideoIsNotReady(increaseRewardButton.Node);
    }

    private void ShowLabelIsRewardVideoIsNotReady(Node offer)
    {
        var note = rewardIsNotReadyLabel;
        // A tween still running from an earlier click would otherwise hide the new note too soon.
        rewardTweener?.Kill();
        note.Position = offer.Position;
        note.IsActive = true;
        // The clock stands at 0 while the panel is up, so the tween must use real time.
        rewardTweener = note.TweenLocalY(NoteTopY, NoteSeconds).InRealTime().Then(() => note.IsActive = false);
    }

    /// <summary>
    /// Undoes what OnGameOver did to the clock, the panel and the controls. The flag stays set, so
    /// a later loss offers no second chance.
    /// </summary>
    private void UseSecondChanse(GoalLoseType loseType)
    {
        secondChanseIsUse = true;
        Clock.Scale = 1;
        Node.IsActive = false;
        JoystickLocker.Link?.Activate();
        InputEventsLocker.Link?.ShowWidgets();
    }
}
