/*
 * Creates a builder from its template, applies the steps to it in the order given, then prints its
 * pieces, floors and roofs. The builder carries the state from step to step, so the same words in
 * another order can give another layout. An unknown step throws before anything is printed.
 */
using System.Globalization;

namespace Cinderframe.Workbench;

/// <summary>Lays out a line of room pieces and prints it as the children of a node, ready to paste into a scene.</summary>
public sealed class RoomsVerb : IVerb
{
    private const string DefaultBuilder = "RoomLineBuilder";

    public string Name => "rooms";

    public string Usage => "STEP... [--builder TEMPLATE]   a step is a piece 0-7, front, back, undo, undo-first, undo-10, "
        + "clear, floor, roof, no-floor or no-roof";

    public bool Run(Arguments arguments)
    {
        using var game = new Sandbox();
        var builder = game.World.Content.Template(arguments.Text("builder") ?? DefaultBuilder).Create().Require<MapGenerator>();
        foreach (var step in arguments.Plain)
            ActionOf(step, builder)();

        // The numbering runs on across the three groups: after three pieces, the first floor is
        // room#4.
        var nodes = builder.resultLine.Select(piece => piece.Node).Concat(builder.Floors).Concat(builder.roofs);
        foreach (var (index, node) in nodes.Index())
        {
            var at = node.LocalPosition;
            // A node without a MapItem is printed with turn 0.
            var heading = node.Get<MapItem>()?.Heading ?? 0;
            Console.WriteLine($"room#{index + 1}: {{ template: {node.Name}, at: [{at.X}, {at.Y}, {at.Z}], turn: {heading} }}");
        }

        return game.Errors.Count == 0;
    }

    /// <summary>
    /// Only picks the action; Run invokes it. A number at or above the template count falls through
    /// to the error: with 8 templates, 7 adds a piece and 8 throws.
    /// </summary>
    private static Action ActionOf(string step, MapGenerator builder) => step switch
    {
        "front" or "back" => () => builder.BuildForward = step == "front",
        "undo" => builder.RemoveLastItemFromResultLine,
        "undo-first" => builder.RemoveFirstItemFromResultLine,
        "undo-10" => builder.RemoveLastItemFromResultLine10,
        "clear" => builder.ClearResultLine,
        "floor" => builder.FindEmptyPositions,
        "roof" => builder.FindEmptyPositionsForRoof,
        "no-floor" => builder.ClearFloor,
        "no-roof" => builder.ClearRoof,
        _ when int.TryParse(step, CultureInfo.InvariantCulture, out var piece) && piece < builder.templates.Count =>
            () => builder.AddItem(piece),
        _ => throw new UsageException($"\"{step}\" is neither a step nor one of the {builder.templates.Count} pieces."),
    };
}
