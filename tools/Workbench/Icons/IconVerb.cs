/*
 * Writes one SVG for each model named on the command line. A sandbox supplies the content, the
 * model's meshes are combined and turned into the wanted view, and IconDrawing does the rest.
 */
namespace Cinderframe.Workbench;

/// <summary>Draws sprites of models, so that a part's icon always shows the part.</summary>
public sealed class IconVerb : IVerb
{
    private const float DefaultSide = 256;
    private const float DefaultHeading = 146;
    private const float DefaultTilt = 27;

    public string Name => "icon";
    public string Usage =>
        "MODEL... --out FOLDER [--heading DEGREES] [--tilt DEGREES] [--width N] [--height N]: "
        + "draws each model as FOLDER/MODEL.svg";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Required("out");
        // IconDrawing looks along a fixed axis, so the model is turned and not the viewer. The
        // left matrix applies first: heading about the upright axis, then tilt. Swapped, the
        // heading would turn about a leaning axis.
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(arguments.Number("heading", DefaultHeading)))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-arguments.Number("tilt", DefaultTilt)));

        var (width, height) = (arguments.Number("width", DefaultSide), arguments.Number("height", DefaultSide));

        using var game = new Sandbox();
        foreach (var model in arguments.Plain)
        {
            var mesh = new Mesh();
            mesh.Append(Mesh.Combine(game.World.Content.ParseTemplate($"model: {model}").Create()), view);
            var path = Path.Combine(folder, model + ".svg");
            File.WriteAllText(path, IconDrawing.Of(mesh, width, height));
            Console.WriteLine(path);
        }

        // Errors fail the verb, though the files are written by then.
        return game.Errors.Count == 0;
    }
}
