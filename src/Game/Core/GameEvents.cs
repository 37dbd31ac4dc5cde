namespace Cinderframe.Game.Core;

/// <summary>The keys of the <see cref="EventBus"/>, with the arguments of those that carry any.</summary>
public static class GameEvents
{
    public const string StartGameKey = nameof(StartGameKey);
    public const string SecondChanseButtonClick = nameof(SecondChanseButtonClick);
    public const string IncreaseChanseButtonClick = nameof(IncreaseChanseButtonClick);
    public const string DoorOpened = nameof(DoorOpened);
    public const string AddDashCharge = nameof(AddDashCharge);
    public const string AmmoUpdated = nameof(AmmoUpdated);
    public const string PlayersCurrencyChanged = nameof(PlayersCurrencyChanged);
    public const string UpgradeUpgraded = nameof(UpgradeUpgraded);
    public const string UpdateSoundConfig = nameof(UpdateSoundConfig);
    public const string LanguageChanged = nameof(LanguageChanged);

    /// <summary>Whether it is a win, and the <c>GoalLoseType</c>.</summary>
    public const string GameOver = nameof(GameOver);

    /// <summary>Whether a win is coming.</summary>
    public const string PreLoadRewardVideo = nameof(PreLoadRewardVideo);

    /// <summary>The <c>GoalLoseType</c> to undo.</summary>
    public const string UseSecondChanseKey = nameof(UseSecondChanseKey);

    /// <summary>The <c>Target</c>.</summary>
    public const string TargetDestroyed = nameof(TargetDestroyed);

    /// <summary>The <c>Target</c> and its node's tag.</summary>
    public const string TargetSpawned = nameof(TargetSpawned);

    /// <summary>A position and a <c>DropType</c>.</summary>
    public const string NeedToDrop = nameof(NeedToDrop);

    /// <summary>A term. Requires a listener.</summary>
    public const string ChangeGoalLabel = nameof(ChangeGoalLabel);

    /// <summary>Whether to show the bar, the <c>Target</c>, and the term of its name.</summary>
    public const string ShowBigHp = nameof(ShowBigHp);

    /// <summary>Whether the buttons are shown.</summary>
    public const string ActivateDopPlayerButtons = nameof(ActivateDopPlayerButtons);

    /// <summary>"gold", "weapon" or "ammo". Requires a listener.</summary>
    public const string ShowShopPanel = nameof(ShowShopPanel);

    /// <summary>Whether enemies show their health.</summary>
    public const string HpBarsStateChanged = nameof(HpBarsStateChanged);

    /// <summary>Whether the pad rumbles.</summary>
    public const string VibrationStateChanged = nameof(VibrationStateChanged);
}
