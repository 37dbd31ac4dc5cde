namespace Cinderframe.Workbench;

/// <summary>How one attempt at a mission went.</summary>
/// <param name="DamageTaken">Health lost, as a share of the robot's full health.</param>
public sealed record MissionRun(string Scene, bool IsWon, float Seconds, float DamageTaken, string Remark)
{
    public const float LongestAttempt = 900;

    /// <summary>Lets the autopilot play the mission that is loaded or loading, up to its result screen.</summary>
    /// <param name="onStep">Called before each step.</param>
    public static MissionRun Play(Sandbox sandbox, float longest = LongestAttempt, Action? onStep = null)
    {
        var world = sandbox.World;
        var pilot = new Autopilot(world);
        sandbox.TryRunUntil(() => GoalTracker.Link is not null, longest);
        var result = world.Scenes.FindFirst<WinLosePanel>(includeInactive: true) ?? throw new UsageException("That is no mission.");
        var start = world.Clock.Time;
        sandbox.Step();
        for (var step = 0; step < longest * GameClock.StepsPerSecond && !result.IsShown; step++)
        {
            onStep?.Invoke();
            pilot.Step();
            sandbox.Step();
        }

        var (robot, goals) = (PlayerController.Link?.MyTarget, GoalTracker.Link);
        var isWon = result.IsShown && result.isWin;
        var remark = isWon ? "" : $"{(result.IsShown ? result.LoseType : "stuck")} in goal {goals?.ActiveIndex + 1}, {goals?.goalType}";
        return new MissionRun(world.Scenes.Active.Name, isWon, world.Clock.Time - start, robot?.HPDamageTaken / robot?.MaxHp ?? 0, remark);
    }

    public override string ToString() =>
        $"{Scene}: {(IsWon ? "won" : "lost")}, {Seconds:0} s, took {DamageTaken * 100:0} % damage{(IsWon ? "" : $" ({Remark})")}";
}
