/*
 * Builds the text for a GoalTracker: Headline for the announcement, Write for the line with its
 * counter. Both start from CustomText, the goal's own wording if it has one, and otherwise use the
 * built-in terms by goal type. Write uses the plain Headline for goals that match none of its
 * counter cases.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Words the active goal for the player.</summary>
internal static class GoalText
{
    /// <summary>What a goal is announced with.</summary>
    public static string Headline(GoalTracker tracker) => CustomText(tracker) ?? tracker.goalType switch
    {
        GoalType.MoveToPoint => Terms.Get("GameScene/GoalMoveToPoint"),
        GoalType.KillAll => Terms.Get("GameScene/GoalKillAllDesc"),
        GoalType.WaveClear => Terms.Get(HasTimeLimit(tracker) ? "GameScene/GoalWaveClearTime" : "GameScene/GoalWaveClearDesc"),
        GoalType.CapturePoint => Terms.Get("GameScene/GoalCapturePoint"),
        GoalType.DefendPoint => Terms.Get("GameScene/GoalDefendPoint"),
        _ => "",
    };

    /// <summary>Writes the goal with its live counter.</summary>
    public static void Write(GoalTracker tracker, Label line)
    {
        var custom = CustomText(tracker);
        // Parts the custom text from the term behind it; without custom text the line starts with
        // the term itself.
        var gap = custom is null ? "" : " ";
        switch (tracker.goalType)
        {
            // A custom goal with a single kill skips the counter and ends in the default case.
            case GoalType.KillAll when custom is null || tracker.KillCount > 1:
                // With KillCount 10 and NeedToKill 3, seven are down and the line ends in (7/10).
                var killed = tracker.KillCount - tracker.NeedToKill;

                // The text of a kill goal ends in its own space, where its language wants one.
                line.Write($"{custom ?? Terms.Get("GameScene/GoalKillAll")}({killed}/{tracker.KillCount})");
                break;
            case GoalType.WaveClear when HasTimeLimit(tracker):
                line.Write($"{custom}{gap}{Terms.Get("GameScene/GoalWaveClearTime")}");
                break;
            case GoalType.WaveClear:
                // Without a spawner the label keeps its earlier text.
                if (tracker.ActivSpawner is { ActivWaveIndex: var wave, MaxCountIndex: var waves })
                    line.Write($"{custom}{gap}{Terms.Get("GameScene/GoalWaveClear")} ({wave}/{waves})");
                break;
            case GoalType.CapturePoint when tracker.stayZoneWithTimer is { CanEnemiesCapture: true } zone:
                line.Write($"{Headline(tracker)} ({MathF.Round(zone.SubTimer, 1)}/{MathF.Round(zone.CaptureTime, 1)})");
                break;
            case GoalType.DefendPoint when tracker.selectTarget is { } target:
                // Health is cut to whole numbers and not below 0: 87.6 of 100 reads (87/100), and
                // -5 reads (0/100).
                line.Write($"{Headline(tracker)} ({Math.Max(0, (int)target.hp)}/{(int)target.MaxHp})");
                break;
            default:
                line.Text = Headline(tracker);
                break;
        }
    }

    /// <summary>The number of the wave under way, where the goal is one that announces its waves.</summary>
    public static int? AnnouncedWave(GoalTracker tracker) =>
        tracker.goalType == GoalType.WaveClear && !HasTimeLimit(tracker) && CustomText(tracker) is null
            ? tracker.ActivSpawner?.ActivWaveIndex
            : null;

    /// <summary>
    /// GoalTracker.MinTime stands for no limit, so the comparison is exact.
    /// </summary>
    private static bool HasTimeLimit(GoalTracker tracker) => tracker.Timer != GoalTracker.MinTime;

    private static string? CustomText(GoalTracker tracker) =>
        tracker.goalType != GoalType.None && tracker.ActiveGoal is { UseCustomLocalization: true } goal
            ? Terms.Get(goal.CustomLocalizationKey)
            : null;
}
