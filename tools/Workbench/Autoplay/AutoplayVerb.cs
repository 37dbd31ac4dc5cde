/*
 * Plays the named scenes without a window, once for each seed, and returns whether every attempt
 * succeeded. Run pairs scenes with seeds; the word "campaign" goes to CampaignVerdict, anything
 * else to MissionRun in a sandbox of its own. Outcomes are printed as the attempts finish, and
 * errors go through Log. Trace is handed to MissionRun as its callback for each step.
 */
namespace Cinderframe.Workbench;

/// <summary>Lets the autopilot play without a window.</summary>
public sealed class AutoplayVerb : IVerb
{
    private const string WholeCampaign = "campaign";
    private const string EndlessLevel = "EndlessMission";
    /// <summary>
    /// Five seconds of game time, counted in steps.
    /// </summary>
    private const int StepsPerTrace = 5 * GameClock.StepsPerSecond;

    public string Name => "autoplay";
    public string Usage =>
        "SCENE... [--seed N] [--runs N] [--progress N] [--trace]: plays headless and prints how each attempt went;"
        + " \"campaign\" plays a new profile to the end, or with --stock never refits it";

    public bool Run(Arguments arguments)
    {
        if (arguments.Plain.Count == 0)
            throw new UsageException("Name a scene.");

        // A seed of 3 with 2 runs gives seeds 3 and 4.
        var seeds = Enumerable.Range(arguments.Number("seed", 1), arguments.Number("runs", 1));
        var attempts = from scene in arguments.Plain
                       from seed in seeds
                       select scene == WholeCampaign ? Campaign(seed, arguments) : Attempt(scene, seed, arguments);
        // The query is lazy; ToList plays all attempts before any is judged, so a failure does not
        // cut the rest short.
        return attempts.ToList().TrueForAll(succeeded => succeeded);
    }

    private static bool Campaign(int seed, Arguments arguments)
    {
        var faults = CampaignVerdict.Judge(seed, refits: !arguments.Has("stock"), Console.WriteLine);
        foreach (var fault in faults)
            Log.ToConsole(LogLevel.Error, fault);

        return faults.Count == 0;
    }

    private static bool Attempt(string scene, int seed, Arguments arguments)
    {
        using var sandbox = new Sandbox(seed);
        sandbox.Start(Arguments.SceneNamed(scene), arguments.ProgressFor(scene));
        var longest = scene == EndlessLevel ? MissionRun.LongestEndlessRun : MissionRun.LongestAttempt;
        var run = MissionRun.Play(sandbox, longest, arguments.Has("trace") ? Trace : null);
        Console.WriteLine(run);
        // An error that recurs step after step is printed once.
        foreach (var error in sandbox.Errors.Distinct())
            Log.ToConsole(LogLevel.Error, error);

        // A won mission still fails if the sandbox recorded an error.
        return run.IsWon && sandbox.Errors.Count == 0;
    }

    private static void Trace()
    {
        // Nothing is printed until both the player and the goal tracker exist.
        if (Clock.Frame % StepsPerTrace != 0 || PlayerController.Link is not { } player || GoalTracker.Link is not { } goals)
            return;

        // An empty mount prints as a bare colon, so the other figures keep their places.
        var reserves = player.Weapons.Select(weapon => $"{weapon?.MyStats.WeaponType}:{weapon?.Ammo.AmmoLeft:0}");
        var ammunition = string.Join(' ', reserves);
        Console.WriteLine(
            $"{Clock.RealTime,4:0} s  goal {goals.ActiveIndex + 1} {goals.goalType}{(goals.IsGoalRunning ? "" : " (script)")}"
            + $"  at {player.Node.Position:0}  health {player.MyTarget.HP:0}/{player.MyTarget.MaxHp:0}"
            + $"  enemies {player.PossibleTargets.Count(enemy => enemy is { IsAlive: true, IsRunning: true })}  {ammunition}");
    }
}
