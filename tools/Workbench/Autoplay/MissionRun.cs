/*
 * Plays one attempt and condenses it into a record. Play waits for the goal tracker, then lets
 * pilot and sandbox step in turn until the result panel shows or the time runs out. The outcome is
 * read from the panel, and the damage from the player's target. RemarkOn and Whereabouts describe
 * the scene as it stands at the end, so they must run while the sandbox is still alive.
 */
namespace Cinderframe.Workbench;

/// <summary>How one attempt at a mission went.</summary>
/// <param name="HasEnded">Whether it came to a result screen.</param>
/// <param name="DamageTaken">Health lost, as a share of the robot's full health.</param>
public sealed record MissionRun(string Scene, bool HasEnded, bool IsWon, float Seconds, float DamageTaken, string Remark)
{
    public const float LongestAttempt = 900;
    public const float LongestEndlessRun = 3600;

    public string Outcome =>
        $"{(IsWon ? "won" : "lost")}, {Seconds:0} s, took {DamageTaken * 100:0} % damage{(Remark == "" ? "" : $" ({Remark})")}";

    /// <summary>Lets the autopilot play the mission that is loaded or loading, up to its result screen.</summary>
    /// <param name="onStep">Called before each step.</param>
    public static MissionRun Play(Sandbox sandbox, float longest = LongestAttempt, Action? onStep = null)
    {
        var world = sandbox.World;
        var pilot = new Autopilot(world);
        sandbox.TryRunUntil(() => GoalTracker.Link is not null, longest);
        // Inactive objects are included because the panel has to be found before it is shown. A
        // scene without one is refused here.
        var result = world.Scenes.FindFirst<WinLosePanel>(includeInactive: true)
            ?? throw new UsageException("That is no mission.");
        // Taken after the wait, so Seconds leaves out the loading.
        var start = world.Clock.Time;
        sandbox.Step();
        // The limit is in game time: 900 seconds are 900 times StepsPerSecond steps, however long
        // they really take.
        for (var step = 0; step < longest * GameClock.StepsPerSecond && !result.IsShown; step++)
        {
            onStep?.Invoke();
            // The pilot goes first, so that the sandbox's step can act on its input.
            pilot.Step();
            sandbox.Step();
        }

        var robot = PlayerController.Link?.MyTarget;
        // 30 damage on 120 full health gives 0.25. Without a player the quotient is null and
        // becomes 0.
        return new MissionRun(
            world.Scenes.Active.Name, result.IsShown, result.IsShown && result.isWin, world.Clock.Time - start,
            robot?.HPDamageTaken / robot?.MaxHp ?? 0, RemarkOn(result));
    }

    public override string ToString() => $"{Scene}: {Outcome}";

    private static string RemarkOn(WinLosePanel result)
    {
        var goals = GoalTracker.Link;
        var place = $"in goal {goals?.ActiveIndex + 1}, {goals?.goalType}";
        // The order matters: the endless arm is reached only by a shown result that counts as won.
        return result switch
        {
            { IsShown: false } => $"stuck {place}, {Whereabouts()}",
            { isWin: false } => $"{result.LoseType} {place}",
            _ when goals?.endless is not null => $"fell {place}, and was paid {result.totalMissionCredits} gold",
            _ => "",
        };
    }

    private static string Whereabouts()
    {
        var player = PlayerController.Link;
        var enemies = player?.PossibleTargets.Where(enemy => enemy is { IsAlive: true, IsRunning: true }) ?? [];
        // The player comes first; if there is none, its entry has a blank name and place.
        var nodes = enemies.Select(enemy => enemy.Node).Prepend(player?.Node);
        return string.Join(", ", nodes.Select(node => $"{node?.Name} at {node?.Position:0}"));
    }
}
