/*
 * Connects a mission's widgets with the player, the event bus and the listeners of OnButtonClick.
 * SetPlayerController fills the weapon, skill, health and timer widgets from one player, while
 * OnCreated subscribes to the events that toggle the big health display, the extra buttons and the
 * mission title. Info cards go through ShowPanelWith to ShowPanel, which locks the sticks and
 * stops game time; HideInfo is its counterpart. Clock.Scale and the music volume reach beyond this
 * class, so whatever changes them here has to be undone here.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The root of a mission's interface: binds its widgets to the player's robot and passes its buttons on.</summary>
public sealed class GameUIManager : Component
{
    private const float FallbackMissionSeconds = 10000;
    private const float MusicShareInDialogue = 0.5f;
    private const float InfoFadeSeconds = 0.5f;

    /// <summary>The x of each weapon widget, by the number of weapons.</summary>
    private static readonly float[][] WeaponPlaces = [[], [0], [-83, 83], [-170, 0, 170], [-250, -83, 83, 250]];

    private Tween? infoFade;

    /// <summary>Raised with "restart", "menu", "second_chance" or "increase_reward".</summary>
    public event Action<string>? OnButtonClick;

    public required WeaponAmmoVisual[] weaponAmmoVisuals { get; init; }
    public required PlayerHpVisual playerHP { get; init; }
    public required SkillVisual[] skillVisuals { get; init; }
    public required MenuAndSettingsWindow menuAndSettingsWindow { get; init; }
    public required DialogWindow dialogWindow { get; init; }
    public required MissionTime timer { get; init; }
    public required JumpButtonVisual jumpButton { get; init; }
    public required OffScreenTargetsVisualizer targetsVisualizer { get; init; }
    public required BigHPVisual bigHPVisual { get; init; }
    public required Panel infoPanel { get; init; }
    public required WeaponInfoVisual weaponInfo { get; init; }
    public required ChassisInfoWidget chassisInfo { get; init; }
    public required BodyInfoWidget bodyInfo { get; init; }
    public required MissionTitle missionTitle { get; init; }
    public required WinLosePanel winLosePanel { get; init; }

    public void RestartButtonClick() => OnButtonClick?.Invoke("restart");

    public void MenuButtonClick()
    {
        // Only a loss with a reason set saves the ammo, and it does so before the listeners hear
        // of the click.
        if (winLosePanel is { isWin: false, LoseType: not GoalLoseType.None })
            PlayerController.Link?.SaveWaponsAmmo();
        OnButtonClick?.Invoke("menu");
    }

    public void SecondChanceButtonClick() => OnButtonClick?.Invoke("second_chance");

    public void IncreaseRewardButtonClick() => OnButtonClick?.Invoke("increase_reward");

    public void OnMenuButtonClick() => menuAndSettingsWindow.Show();

    public void OnResumeButtonClick() => menuAndSettingsWindow.Hide();

    public void SetPlayerController(PlayerController player)
    {
        BindWeapons(player);
        jumpButton.SetChassisVisual(player.СhassisVisual);
        playerHP.SetTarget(player.MyTarget);
        BindSkills(player);

        // The loading window's mission is preferred, and MissionSceneNameRelation serves when
        // there is no window or it holds none. If both give null, an error is logged and the timer
        // still starts, with 10000 seconds.
        var mission = LoadingWindow.Link?.MissionInfo ?? MissionSceneNameRelation.Instance.GetMissionInfo();
        if (mission is null)
            Log.Error("SetMissionTime");
        timer.SetMissionTime(mission?.EstimatedMissionTime ?? FallbackMissionSeconds);
    }

    /// <summary>
    /// The guards come before any panel opens: a card whose part is not found for this mission
    /// matches no case, so nothing is shown and the game is not paused.
    /// </summary>
    public void ShowInfo(ItemReward card)
    {
        var mission = MissionSceneNameRelation.Instance.GetMissionIndex();
        var unlocks = Unlocker.Instance;
        switch (card.PartType)
        {
            case PartTypes.Weapon when card.weaponStats is { } weapon:
                ShowWeaponInfo(weapon);
                break;
            case PartTypes.Body when unlocks.GetUnlockedBody(mission) is { } body:
                ShowPanelWith(bodyInfo);
                bodyInfo.Init(body);
                break;
            case PartTypes.Chassis when unlocks.GetUnlockedChassis(mission) is { } chassis:
                ShowPanelWith(chassisInfo);
                chassisInfo.Init(chassis);
                break;
            case PartTypes.Module when unlocks.GetUnlockedModules(mission) is { } module:
                // Modules have no widget of their own here and share the chassis one.
                ShowPanelWith(chassisInfo);
                chassisInfo.Init(PartsHolder.Instance.GetActiveModuleBody(module));
                break;
        }
    }

    public void ShowWeaponInfo(WeaponStats stats)
    {
        ShowPanelWith(weaponInfo);
        weaponInfo.Init(stats);
    }

    public void ShowPanel()
    {
        JoystickLocker.Link?.DeActivate();
        Clock.Scale = 0;
        FadeInfo(1);
    }

    public void HideInfo()
    {
        // While the win or lose panel is up, the sticks and the time scale stay as they are; only
        // the card fades out.
        if (!winLosePanel.IsShown)
        {
            JoystickLocker.Link?.Activate();
            Clock.Scale = 1;
        }

        FadeInfo(0);
    }

    public void ShowOffScreenTargets(NPCSet set, bool addOverHeadArrows)
    {
        targetsVisualizer.Show(set);
        if (addOverHeadArrows)
            EffectsVisualManager.Instance.ShowOverheadArrows(set);
    }

    public void ShowOffScreenTargets(Node point) => targetsVisualizer.Show(point);

    public void HideOffScreenTargets() => targetsVisualizer.Hide();

    protected override void OnCreated()
    {
        EventBus.Listen<bool, Target, string>(this, GameEvents.ShowBigHp, OnShowBigHp);
        EventBus.Listen<bool>(this, GameEvents.ActivateDopPlayerButtons, ActivateDopButtons);
        EventBus.Listen(this, GameEvents.StartGameKey, missionTitle.ShowMissionName);
    }

    protected override void OnFirstFrame()
    {
        bigHPVisual.Activate(false);
        menuAndSettingsWindow.Hide();
        dialogWindow.Hide();
        infoPanel.Alpha = 0;
    }

    // The music outlives the scene, and must not stay at a dialogue's volume.
    protected override void OnDestroyed() => World.Audio.Music.Volume = 1;

    private void BindWeapons(PlayerController player)
    {
        // Mount numbers of the filled mounts, in order. With weapons in mounts 0 and 2 this is [0,
        // 2]: the first widget gets mount 0 at x -83, the second mount 2 at x 83, and the rest are
        // hidden.
        var mounts = Enumerable.Range(0, player.Weapons.Length).Where(mount => player.Weapons[mount] is not null).ToList();
        foreach (var (index, widget) in weaponAmmoVisuals.Index())
        {
            widget.Node.IsActive = index < mounts.Count;
            if (!widget.Node.IsActive)
                continue;

            widget.SetWeaponToShow(player.Weapons[mounts[index]], mounts[index]);
            // The row is chosen by the number of weapons, and the table has rows for none to four.
            widget.Node.LocalPosition = new Vector3(WeaponPlaces[mounts.Count][index], 0, 0);
        }
    }

    private void BindSkills(PlayerController player)
    {
        var modules = player.MyBodyVisual?.ActiveModules ?? [];
        // Keeps slot numbers rather than list positions: if slot 0 is empty and slot 1 is filled,
        // the first button is bound to slot 1.
        var slots = Enumerable.Range(0, modules.Length).Where(slot => modules[slot].ModuleType != ActiveModuleType.None).ToList();
        foreach (var (index, button) in skillVisuals.Index())
        {
            button.Node.IsActive = index < slots.Count;
            if (button.Node.IsActive)
                button.SetSkillToShow(player, slots[index]);
        }
    }

    private void ActivateDopButtons(bool areShown)
    {
        World.Audio.Music.Volume = areShown ? 1 : MusicShareInDialogue;
        jumpButton.Node.IsActive = areShown;
        // Switches the parent of the first skill button, so the state BindSkills gave each button
        // is left as it was.
        skillVisuals.FirstOrDefault()?.Node.Parent?.IsActive = areShown;
    }

    private void OnShowBigHp(bool show, Target target, string key)
    {
        if (show)
            bigHPVisual.SetTarget(target, key);
        bigHPVisual.Activate(show);
    }

    /// <summary>
    /// Expects one of the three info widgets: the others are switched off, so a card shown before
    /// does not stay beside it.
    /// </summary>
    private void ShowPanelWith(Component card)
    {
        weaponInfo.Node.IsActive = card == weaponInfo;
        bodyInfo.Node.IsActive = card == bodyInfo;
        chassisInfo.Node.IsActive = card == chassisInfo;
        ShowPanel();
    }

    private void FadeInfo(float alpha)
    {
        infoFade?.Kill();
        // Runs in real time because ShowPanel has just set Clock.Scale to 0, and a fade on game
        // time would not move.
        infoFade = infoPanel.TweenAlpha(alpha, InfoFadeSeconds).InRealTime();
    }
}
