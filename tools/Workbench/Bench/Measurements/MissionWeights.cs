/*
 * Times each numbered mission in a new window with its own veteran profile, and prints how many
 * times longer its heaviest stretch took per frame than the reference frame.
 */
namespace Cinderframe.Workbench;

/// <summary>Samples the frames of every mission, to find the one that the bench should play.</summary>
public sealed class MissionWeights : IMeasurement
{
    private const int StepsPerFrame = 30;

    public IReadOnlyList<string> Figures => ["weigh"];
    public bool NeedsDisplay => true;

    public bool Measure(BenchRun run)
    {
        var isFaultless = true;
        // Missions count up from 1 and end at the first number without a scene, so a gap in the
        // numbering would hide those after it.
        for (var number = 1; Sandbox.GameContent.Folder(ContentLibrary.Scenes).Has(Arguments.SceneNamed($"{number}")); number++)
        {
            using var profile = Veteran.ProfileAt(number);
            using var game = new WindowedGame(profile.World.Files);
            game.AwaitScene();
            var mission = new TimedMission(game, number, StepsPerFrame);
            Console.WriteLine($"mission {number}: {TimedMission.OverReference(mission.HeaviestFight):0.00}");
            isFaultless &= game.IsFaultless;
        }

        return isFaultless;
    }
}
