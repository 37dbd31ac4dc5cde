/*
 * Creates a conveyor from its template, adds or removes rails until the count is right, has the
 * belt rearrange them and prints one line per rail.
 */
namespace Cinderframe.Workbench;

/// <summary>Lays the rails of a conveyor of another length and prints them, ready to paste into a template.</summary>
public sealed class RailsVerb : IVerb
{
    public string Name => "rails";
    public string Usage => "--count N [--belt TEMPLATE]   spaces N rails evenly about the middle of a conveyor";

    public bool Run(Arguments arguments)
    {
        using var game = new Sandbox();
        var belt = game.World.Content.Template(arguments.Text("belt") ?? "Conveyor").Create().Require<MovePlatform>();
        var rails = belt.transformsRails;
        var count = arguments.Number("count", rails.Count);
        if (count < 1 || belt.railTemplate is null)
            throw new UsageException("A belt needs a rail template and at least one rail.");

        // Both loops end only because AddRail and RemoveRail change this same list, and at most
        // one of them runs. Restruct must wait until the count is final.
        while (rails.Count < count)
            belt.AddRail();
        while (rails.Count > count)
            belt.RemoveRail();
        belt.Restruct();

        // Slat 1 is the rail with the greatest Z.
        foreach (var (index, rail) in rails.OrderByDescending(rail => rail.LocalPosition.Z).Index())
            Console.WriteLine($"slat#{index + 1}: {{ template: {belt.railTemplate}, at: [0, 0, {rail.LocalPosition.Z}] }}");

        return game.Errors.Count == 0;
    }
}
