/*
 * Puts one gate in front of the analytics service. The first frame registers a single instance,
 * makes sure a player id is stored and asks the service to check its dependencies; only a good
 * answer sets hasStarted. The static methods reach the service through the Service property, which
 * is null until then, so callers need no check of their own.
 */
namespace Cinderframe.Game.Core;

/// <summary>Starts the analytics service, and sends every event of the game. Until it has started, events are dropped.</summary>
public sealed class AnalyticsInit : Component
{
    private const string PlayerId = "PlayerId";
    private const string LevelsCompleted = "LevelsCompleted";
    private const string CurrentLevel = "CurrentLevel";
    private const string Time = "Time";
    private const string GoalIndex = "compliteGoalIndex";

    private static readonly TimeSpan InactivityTimeout = TimeSpan.FromMinutes(40);

    private bool hasStarted;

    public static AnalyticsInit? Link => World.Current.Find<AnalyticsInit>();
    public static bool InitComplete => Link is { hasStarted: true };

    /// <summary>
    /// Senders use this with "?.", so before the start their arguments are not even evaluated.
    /// </summary>
    private static IAnalytics? Service => InitComplete ? World.Current.Services.Analytics : null;
    private static long CompletedMissions => PlayerDataHolder.CompletedMissions;

    public static void SentEvent(string name) => Service?.Send(name);

    public static void SentEvent(string name, string parameter, string value) => Service?.Send(name, (parameter, value));

    /// <summary>
    /// Sends two events: one named after the screen, and one with a shared name that carries the
    /// screen as its parameter.
    /// </summary>
    public static void SetScreen(string screen)
    {
        SentEvent(screen);
        SentEvent("Open Screen", "Screen", screen);
    }

    public static void OnGameWin(
        int mission, int kills, float time, float accuracy, float damageTaken,
        IEnumerable<WeaponType> weapons, BodyType body, ChassisType chassis)
    {
        // The user property is brought up to date first, so that it already holds the current
        // count when the event goes out.
        ReportProgress();
        Service?.Send("GameWin",
        [
            (CurrentLevel, (long)mission), (LevelsCompleted, CompletedMissions), ("CountKills", (long)kills),
            (Time, (double)time), ("Accuracy", (double)accuracy), ("DamageTaken", (double)damageTaken),
            .. Describe(weapons, body, chassis),
        ]);
    }

    public static void OnGameLose(
        GoalLoseType reason, int mission, float time, IEnumerable<WeaponType> weapons, BodyType body, ChassisType chassis)
    {
        ReportProgress();
        Service?.Send("GameLose",
        [
            ("LoseType", $"{reason}"), (CurrentLevel, (long)mission), (LevelsCompleted, CompletedMissions), (Time, (double)time),
            .. Describe(weapons, body, chassis),
        ]);
    }

    /// <summary>
    /// Mission and seconds go out as text here, while the win and lose events send them as numbers
    /// under the same parameter names.
    /// </summary>
    public static void CompliteGoalEvent(int mission, int goalIndex, GoalType goal, int seconds) => Service?.Send(
        "CompliteGoalEvent",
        (CurrentLevel, $"{mission}"), (LevelsCompleted, CompletedMissions), (Time, $"{seconds}"),
        ("compliteGoalType", $"{goal}"), (GoalIndex, $"{goalIndex}"));

    public static void PlayerDieOnFirstMission(int goalIndex, int seconds, bool usedSecondChance) => Service?.Send(
        "PlayerDieOnFirstMission",
        (Time, $"{seconds}"), (GoalIndex, $"{goalIndex}"), ("isUsedSecondChanseKey", $"{usedSecondChance}"));

    protected override void OnFirstFrame()
    {
        // Must run before Register, or the instance would find itself. A later copy finds the
        // first one and removes itself without starting the service again.
        if (Link is not null)
        {
            Destroy();
            return;
        }

        World.Register(this);
        // A stored 0 counts as having no id; any other value is kept, so later runs report the
        // same player.
        if (World.Settings.GetInt(PlayerId) == 0)
        {
            Log.Debug("Getting time");
            World.Settings.SetInt(PlayerId, World.WallClock.GetUtcNow().Millisecond);
        }

        World.Services.Analytics.CheckDependencies(OnDependenciesChecked);
    }

    private static void ReportProgress() => Service?.SetUserProperty(LevelsCompleted, $"{CompletedMissions}");

    /// <summary>
    /// Weapons are numbered by their place in the sequence: two weapons give WeaponType_0 and
    /// WeaponType_1, and an empty sequence leaves just the body and the chassis.
    /// </summary>
    private static IEnumerable<(string, object)> Describe(IEnumerable<WeaponType> weapons, BodyType body, ChassisType chassis) =>
    [
        ("BodyType", $"{body}"), ("ChassisType", $"{chassis}"),
        .. weapons.Select((weapon, mount) => ($"WeaponType_{mount}", (object)$"{weapon}")),
    ];

    /// <summary>
    /// Null means that nothing is missing. Otherwise hasStarted stays false, and events go on being
    /// dropped.
    /// </summary>
    private void OnDependenciesChecked(string? missing)
    {
        if (missing is not null)
        {
            Log.Error($"Could not resolve all dependencies of the analytics service: {missing}");
            return;
        }

        Log.Debug("Enabling data collection.");
        // Has to be set before the calls below, since Service is null without it and they would
        // silently do nothing.
        hasStarted = true;
        Service?.StartCollecting($"{World.Settings.GetInt(PlayerId)}", InactivityTimeout);
        Service?.SetUserProperty("sign_up_method", "Google");
        ReportProgress();
        SetScreen("Loading");
    }
}
