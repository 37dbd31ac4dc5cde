/*
 * Runs a scene until it has settled, then takes one picture per strength of the tint and saves
 * them as a sheet. The world isn't stepped between pictures, so the tint is what sets them apart.
 */
namespace Cinderframe.Workbench;

/// <summary>Previews a tint of a scene's baked light.</summary>
public sealed class TintVerb : IVerb
{
    private const int Stages = 6;

    /// <summary>Long enough for a mission to have faded in.</summary>
    private const float SettlingSeconds = 4;

    public string Name => "tint";
    public string Usage => "SCENE --color RRGGBB --out FILE: saves a sheet of the baked light turning to that colour";

    public bool Run(Arguments arguments)
    {
        var file = arguments.Required("out");
        if (!Color.TryParse(arguments.Required("color").TrimStart('#'), out var color))
            throw new UsageException("--color takes six hexadecimal digits.");

        using var sandbox = new Sandbox();
        sandbox.Logged += Log.ToConsole;
        sandbox.World.View.ScreenSize = new Vector2(624, 351);
        using var studio = new Studio(sandbox.World);
        using var sheet = new ContactSheet();
        sandbox.Start(arguments.Scene);
        sandbox.Run(SettlingSeconds);
        if (sandbox.World.Find<StaticGeometry>() is null)
            throw new UsageException("This scene has no baked light.");

        // A scene may come without a controller; it then gets one on a node of its own.
        var lights = LightController.InstanceOrNull ?? new Node(nameof(LightController)).Add(new LightController());
        for (var stage = 0; stage < Stages; stage++)
        {
            // Dividing by Stages - 1 shows both ends: 0 at stage 0, 0.2 at stage 1, and 1 at stage
            // 5.
            lights.SetColor(color, stage / (Stages - 1f));
            sheet.Add($"t = {lights.CurrentT}", [studio.Take()]);
        }

        sheet.Save(file);
        return sandbox.Errors.Count == 0;
    }
}
