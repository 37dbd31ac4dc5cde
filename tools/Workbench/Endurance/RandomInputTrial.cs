/*
 * Plays each mission in its own sandbox, several in parallel, and gathers the errors under the
 * scene's name. Within a mission, turns of random input alternate with turns of the autopilot,
 * counted in game steps and not in real time.
 */
namespace Cinderframe.Workbench;

/// <summary>
/// Sends random input through every mission. The autopilot plays in between, so that the later rooms get their share.
/// </summary>
public static class RandomInputTrial
{
    private const int StepsPerTurn = 2 * GameClock.StepsPerSecond;
    private const int TurnsPerRound = 3;

    public static List<string> Run(float secondsEach, int seed, TextWriter progress)
    {
        using var tables = new Sandbox();
        var missions = MissionSceneNameRelation.Instance.Missions.Where(mission => mission.MissionIndex >= 1).ToList();
        // The spread runs the whole query here, while the outer sandbox is still open.
        return
        [
            .. missions.AsParallel().SelectMany(mission =>
            {
                // Mission 1 starts with none won, mission 2 with one, and so on. Adding the index
                // gives each mission its own random sequence.
                var errors = Run(mission.MissionSceneName, mission.MissionIndex - 1, secondsEach, seed + mission.MissionIndex);
                progress.WriteLine($"{mission.MissionSceneName}: {errors.Count} errors");
                return errors.Select(error => $"{mission.MissionSceneName}: {error}");
            }),
        ];
    }

    private static List<string> Run(string scene, int missionsWon, float seconds, int seed)
    {
        using var sandbox = new Sandbox(seed);
        sandbox.Start(scene, missionsWon);
        var (pilot, hands) = (new Autopilot(sandbox.World), new RandomHands(sandbox.World, seed));
        for (var step = 0; step < seconds * GameClock.StepsPerSecond; step++)
        {
            // A round lasts six seconds: the first two are random, and the other four belong to
            // the autopilot, whose two turns each spend their first step on letting go.
            if (step / StepsPerTurn % TurnsPerRound == 0)
                hands.Fidget();
            else if (step % StepsPerTurn == 0)
                hands.LetGo();
            else
                pilot.Step();

            sandbox.Step();
            // Checked only on the first step of a round, so a scene that was left is loaded again
            // at most once in six seconds.
            if (step % (StepsPerTurn * TurnsPerRound) == 0 && sandbox.World.Scenes.Active.Name != scene)
                sandbox.Reload(scene);
        }

        return sandbox.Errors;
    }
}
