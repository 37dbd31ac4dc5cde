/*
 * Requests to change scene meet in LoadMission, which raises the overlay and runs LoadScene as a
 * routine. That unloads CurrentScene, if there is one, and then LoadSceneAdditive loads the next
 * scene beside this one. The static entry points use the registered window, or bring the loading
 * scene in first through StartMission. The overlay goes when an auto-hiding load completes, or
 * when HideLoadingManually is called.
 */
namespace Cinderframe.Game.Core;

/// <summary>Lives in the first scene for the whole run, and swaps the one content scene beside it behind an overlay.</summary>
public sealed class LoadingWindow : Component
{
    public const string mainSceneName = "MainMenuScene";
    public const string loadingSceneSceneName = "LoadingScene";
    public const string missionName1 = "Prototype Mission_1";
    public const string introScene = "IntroScene";
    public const float OpeningDelay = 0.1f;

    private const string LoadingTerm = "Loading";

    /// <summary>
    /// The latest scene change; while it runs, LoadMission turns other requests away.
    /// </summary>
    private Routine? change;
    private bool isAutoHide;

    public static LoadingWindow? Link => World.Current.Find<LoadingWindow>();

    /// <summary>The share of the progress that unloading takes.</summary>
    public float UnloadLoadTimeBalance { get; init; }

    public required Label UILabel { get; init; }
    public required Node rootObject { get; init; }
    public required OnClickItem ClickListener { get; init; }

    /// <summary>The content scene that is loaded, or on its way.</summary>
    public string CurrentScene { get; private set; } = "";

    /// <summary>None for a scene that is not in the mission table.</summary>
    public MissionInfo? MissionInfo { get; private set; }

    public float Progress { get; private set; }
    public bool WaitingForKey { get; set; }
    public bool KeyPressed { get; private set; }

    public static void LoadMainMenu(Component caller) => LoadFrom(caller, mainSceneName);

    public static void Restart(Component caller) => LoadFrom(caller, Link?.CurrentScene ?? caller.World.Scenes.Active.Name);

    /// <summary>For a game that was started in a content scene: brings the loading scene in, and hands over to it.</summary>
    public static IEnumerable<Wait> StartMission(string sceneName)
    {
        var scenes = World.Current.Scenes;
        if (Link is null)
        {
            // The running scene's name is handed to the new window as its CurrentScene, so that
            // the coming LoadMission unloads that scene and does not leave it beside the next one.
            var running = scenes.Active;
            scenes.Load(loadingSceneSceneName).Root.GetInChildren<LoadingWindow>()?.CurrentScene = running.Name;
            scenes.Active = running;
        }

        // Link is null until the window has registered itself in OnCreated.
        yield return Wait.Until(() => Link is not null);
        Link?.LoadMission(sceneName);
    }

    /// <summary>Applies the stored sound and music switches.</summary>
    public static void UpdateSoundConfig()
    {
        var world = World.Current;
        // A switch that was never stored reads as 1, which means on; any other value mutes.
        world.Audio.MuteSounds = world.Settings.GetInt("SoundSettings", 1) != 1;
        world.Audio.Music.IsMuted = world.Settings.GetInt("MusicSettings", 1) != 1;
    }

    /// <summary>
    /// A player without a completed mission gets the intro instead of the menu.
    /// </summary>
    public void LoadMainScene() => LoadMission(PlayerDataHolder.CompletedMissions == 0 ? introScene : mainSceneName);

    public void LoadMission1() => LoadMission(missionName1);

    public void LoadMission(int missionIndex) => LoadMission(MissionSceneNameRelation.Instance.GetMissionName(missionIndex));

    /// <summary>
    /// A request made during a change is dropped, not queued. With isAutoHide false the overlay
    /// stays after loading until HideLoadingManually is called.
    /// </summary>
    public void LoadMission(string sceneName, bool isAutoHide = false)
    {
        // A button pressed twice would otherwise leave two content scenes loaded.
        if (change is { IsRunning: true })
            return;

        AnalyticsInit.SetScreen(sceneName);
        rootObject.IsActive = World.View.IsCovered = true;
        change = Run(LoadScene(sceneName, isAutoHide));
    }

    public void HideLoadingManually() => rootObject.IsActive = World.View.IsCovered = false;

    /// <summary>
    /// A click counts only while a key is awaited. Once KeyPressed is true, it stays so until a
    /// scene change resets it.
    /// </summary>
    public void Clicked() => KeyPressed |= WaitingForKey;

    public void RestartMission()
    {
        if (MissionInfo is not null)
            Log.Debug("Wow much restart: try again");
    }

    protected override void OnCreated()
    {
        ClickListener.OnClickAction += Clicked;
        World.Register(this);
        EventBus.Listen(this, GameEvents.UpdateSoundConfig, UpdateSoundConfig);
    }

    protected override void OnFirstFrame()
    {
        // A second loaded scene means that StartMission brought this window in beside a running
        // scene and will choose the next one itself, so the usual opening must not start.
        if (World.Scenes.Loaded.Count == 1)
            After(OpeningDelay, LoadMainScene);
    }

    private static void LoadFrom(Component caller, string sceneName)
    {
        if (Link is { } window)
            window.LoadMission(sceneName);
        else
            caller.Run(StartMission(sceneName));
    }

    private IEnumerable<Wait> LoadScene(string sceneName, bool autoHide)
    {
        (Clock.Scale, Clock.IsPaused) = (1, false);
        KeyPressed = WaitingForKey = false;
        UILabel.Text = Terms.Get(LoadingTerm);
        // CurrentScene is blank on the first load of a normal start, when there is nothing to
        // unload.
        if (!string.IsNullOrWhiteSpace(CurrentScene))
        {
            for (var unloading = World.Scenes.BeginUnload(CurrentScene); !unloading.IsDone;)
            {
                ShowProgress(UnloadLoadTimeBalance * unloading.Progress);
                yield return Wait.NextFrame;
            }

            // The old scene had two more frames, in which it may have stopped time again.
            (Clock.Scale, Clock.IsPaused) = (1, false);
        }

        yield return Wait.For(LoadSceneAdditive(sceneName, autoHide));
    }

    private IEnumerable<Wait> LoadSceneAdditive(string sceneName, bool autoHide)
    {
        var loading = World.Scenes.BeginLoad(sceneName);
        // The handler takes no arguments, so the hiding choice reaches it through the isAutoHide
        // field.
        loading.Completed += OnSceneLoadFinished;
        isAutoHide = autoHide;
        // Set as soon as the load begins, so Restart and the next unload refer to the new scene.
        CurrentScene = sceneName;
        MissionInfo = MissionSceneNameRelation.Instance.GetMissionInfo(sceneName);
        while (!loading.IsDone)
        {
            yield return Wait.NextFrame;
            // Loading fills what unloading left of the bar. With a balance of 0.25, a half-done
            // unload shows 12 and a half-done load 0.25 + 0.5 * 0.75 = 0.625, shown as 62.
            ShowProgress(UnloadLoadTimeBalance + loading.Progress * (1 - UnloadLoadTimeBalance));
        }
    }

    private void OnSceneLoadFinished()
    {
        if (isAutoHide)
            HideLoadingManually();

        // Cleared again at the end, so a key wait set while the scene was loading does not outlast
        // the load.
        KeyPressed = WaitingForKey = false;
        UpdateSoundConfig();
    }

    private void ShowProgress(float progress)
    {
        Progress = progress;
        UILabel.Text = $"{Terms.Get(LoadingTerm)} {(int)(progress * 100)}";
    }
}
