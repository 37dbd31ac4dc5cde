/*
 * Show loads the five boxes from the stored settings, fills in the statistics if a WinLosePanel is
 * given, and pauses the clock unless a subclass opts out. Each click handler flips its box and
 * stores the result through Toggle, and most then broadcast an event so that running systems can
 * react. Hide closes the window and, after the first call, resumes the game.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The pause window: five settings that take effect at once and, in a mission, how it is going.</summary>
public class MenuAndSettingsWindow : Component, IPanel
{
    private const string SoundKey = "SoundSettings";
    private const string MusicKey = "MusicSettings";
    private const string HpBarsKey = "HpBarsSettings";
    private const string SkipDialogKey = "SkipDialogSettings";
    private const string VibrationKey = "VibrationSettings";

    /// <summary>
    /// True until Hide has run once; it keeps that first call from lifting a pause or waking the
    /// joysticks.
    /// </summary>
    private bool firstStart = true;

    public required CheckBox soundBox { get; init; }
    public required CheckBox musicBox { get; init; }
    public required CheckBox hpBarBox { get; init; }
    public required CheckBox vibrationBox { get; init; }
    public required CheckBox skipDialog { get; init; }
    public Label? enemiesKilledLabel { get; init; }
    public Label? missionTimeLabel { get; init; }
    public Label? accuracyLabel { get; init; }
    public Label? damageTakenLabel { get; init; }
    public Label? distancePassedLabel { get; init; }
    public WinLosePanel? wlp { get; init; }

    public bool IsShown => Node.IsActive;

    /// <summary>A mission waits while its pause window shows; the menu's settings leave the menu running.</summary>
    protected virtual bool PausesTheGame => true;

    public virtual void Show()
    {
        if (PausesTheGame)
            Clock.IsPaused = true;
        JoystickLocker.Link?.DeActivate();
        // The second argument is the value for a setting not stored yet: sound, music, health bars
        // and vibration start on, skipping dialogs starts off.
        soundBox.SetCheckbox(World.Settings.GetInt(SoundKey, 1) == 1);
        musicBox.SetCheckbox(World.Settings.GetInt(MusicKey, 1) == 1);
        hpBarBox.SetCheckbox(World.Settings.GetInt(HpBarsKey, 1) == 1);
        skipDialog.SetCheckbox(World.Settings.GetInt(SkipDialogKey, 0) == 1);
        vibrationBox.SetCheckbox(World.Settings.GetInt(VibrationKey, 1) == 1);
        // Taken once per opening, so the numbers stand still while the window is shown.
        if (wlp is not null)
            ShowStatistics(wlp.Statistics);
        Node.IsActive = true;
    }

    /// <summary>The first call, as the scene starts, only hides the window.</summary>
    public virtual void Hide()
    {
        // Resuming depends on a JoystickLocker being found; without one the clock is left as it
        // is.
        if (!firstStart && JoystickLocker.Link is { } sticks)
        {
            Clock.IsPaused = false;
            sticks.Activate();
        }

        firstStart = false;
        Node.IsActive = false;
    }

    public void OnSoundClick()
    {
        Toggle(soundBox, SoundKey);
        // The event carries no value, so the setting has to be stored before it is sent for
        // listeners to read the new state.
        EventBus.Broadcast(GameEvents.UpdateSoundConfig);
    }

    public void OnMusicClick()
    {
        Toggle(musicBox, MusicKey);
        EventBus.Broadcast(GameEvents.UpdateSoundConfig);
    }

    public void OnHpBarsClick()
    {
        Toggle(hpBarBox, HpBarsKey);
        // Sent after Toggle, so that the box already holds the new state that goes out with the
        // event.
        EventBus.Broadcast(GameEvents.HpBarsStateChanged, hpBarBox.IsActive);
    }

    public void OnSkipDialogsClick() => Toggle(skipDialog, SkipDialogKey);

    public void OnVibrationClick()
    {
        Toggle(vibrationBox, VibrationKey);
        World.Settings.Commit();
        EventBus.Broadcast(GameEvents.VibrationStateChanged, vibrationBox.IsActive);
    }

    private void Toggle(CheckBox box, string key)
    {
        // The box is the source of truth: it is flipped first, then read back and stored as 1 or
        // 0, the form that Show compares with 1.
        box.SetCheckbox(!box.IsActive);
        World.Settings.SetInt(key, box.IsActive ? 1 : 0);
    }

    private void ShowStatistics(MissionStatistics statistics)
    {
        // Every label is optional and skipped when null. Damage and distance lose their fractions,
        // so 99.9 is written as 99.
        enemiesKilledLabel?.Write($"{statistics.EnemiesKilled}");
        missionTimeLabel?.Text = statistics.GetMissionTimeString();
        accuracyLabel?.Text = statistics.GetAccuracyString();
        damageTakenLabel?.Write($"{(int)statistics.DamageTaken}");
        distancePassedLabel?.Write($"{(int)statistics.DistancePassed}");
    }
}
