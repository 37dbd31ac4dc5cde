/*
 * Photographs models and templates one after another on a shared stage and collects the pictures
 * in a contact sheet. Subjects turns the ID patterns into templates, and each is created, pictured
 * and hidden again before the next. Solid things get a portrait and a view from the mission's
 * camera angle, and pure particle effects get a series of moments. The sandbox, its screen size
 * and the studio are shared, so the order of the steps matters.
 */
using System.IO.Enumeration;
using SkiaSharp;

namespace Cinderframe.Workbench;

/// <summary>Puts models and templates on a lit floor and saves a contact sheet of them.</summary>
public sealed class ModelVerb : IVerb
{
    private const string Stage = "ModelStage";
    private const float EffectRadius = 7;

    /// <summary>With the default size of picture, this is about the scale of a mission.</summary>
    private const float MissionRadius = 5.5f;

    private static readonly Vector3 ThreeQuarters = new(0.7f, 0.62f, 1);
    /// <summary>
    /// Seconds since the effect began. They must rise, because the sandbox only runs forward.
    /// </summary>
    private static readonly float[] EffectMoments = [0.04f, 0.1f, 0.2f, 0.35f, 0.6f, 1.1f];

    public string Name => "model";

    public string Usage => "ID... --out FILE [--size PIXELS] [--radius UNITS] [--templates]: saves a contact sheet of models, "
        + "or else of templates, with effects at several moments; * in an ID stands for anything";

    public bool Run(Arguments arguments)
    {
        var file = arguments.Required("out");
        var size = arguments.Number("size", 290);
        using var sandbox = new Sandbox();
        using var studio = new Studio(sandbox.World);
        using var sheet = new ContactSheet();
        var content = sandbox.World.Content;
        content.Template(Stage).Create();
        sandbox.Step();
        foreach (var (id, template) in Subjects(arguments, content))
        {
            var node = template.Create();
            node.IsActive = true;
            var mesh = Mesh.Combine(node);
            // Only an emitter without any triangles counts as an effect. A model that also has
            // particles gets a portrait.
            if (node.GetInChildren<ParticleEmitter>() is not null && mesh.TriangleCount == 0)
                sheet.Add(id, Film(node));
            else
                sheet.Add($"{id}: {mesh.TriangleCount} triangles", Portray(node));
            // Hidden, or it would stand in the pictures of the next subject.
            node.IsActive = false;
        }

        sheet.Save(file);
        foreach (var error in sandbox.Errors.Distinct())
            Log.ToConsole(LogLevel.Error, error);
        return sandbox.Errors.Count == 0;

        List<SKBitmap> Portray(Node node)
        {
            var bounds = BoundsOf(node);
            // Lifts a model that reaches below the floor: with its lowest point at -0.4 it rises
            // by 0.4. One that is higher stays where it is.
            node.Position += Vector3.Up * MathF.Max(0, -bounds.Min.Y);
            // The bounds are measured again for the centre, since the node may just have moved.
            // The radius is half the diagonal of the box unless the option sets it.
            var (middle, radius) = (BoundsOf(node).Center, arguments.Number("radius", bounds.Size.Length() / 2));
            var portrait = Take(Tripod.Frame(middle, radius, ThreeQuarters), size);
            node.Rotate(new Vector3(0, 125, 0));
            // A small model is not enlarged, so that it shows at its size in play: a radius of 2
            // would give 2.8 and is raised to 5.5, while 5 gives 7.
            var fromAbove = Tripod.Frame(BoundsOf(node).Center, MathF.Max(MissionRadius, radius * 1.4f), Tripod.MissionOffset);
            return [portrait, Take(fromAbove, size * 0.6f)];
        }

        List<SKBitmap> Film(Node node)
        {
            (node.Position, node.EulerAngles) = (Vector3.Up, new Vector3(0, 180, 0));
            foreach (var emitter in node.AllInChildren<ParticleEmitter>())
                emitter.Play();
            var start = Clock.Time;
            return [.. EffectMoments.Select(moment =>
            {
                // Runs only the time still missing, 0.04 seconds and then about 0.06. Measuring
                // from the start keeps the rounding of steps from adding up.
                sandbox.Run(start + moment - Clock.Time);
                return Take(Tripod.Frame(Vector3.Up, arguments.Number("radius", EffectRadius), Tripod.MissionOffset), size);
            })];
        }

        SKBitmap Take(Camera camera, float width)
        {
            sandbox.World.View.ScreenSize = new Vector2((int)width, size);
            var picture = studio.Take();
            // The camera is switched off so that it does not compete with the one for the next
            // picture.
            camera.Node.IsActive = false;
            return picture;
        }
    }

    /// <summary>
    /// Particles are not measured. A node without meshes or sprites gets a box around its position,
    /// without which Aggregate would throw on an empty sequence.
    /// </summary>
    private static Extent BoundsOf(Node node) => node.AllInChildren<Visual>()
        .Where(visual => visual is MeshVisual or SpriteVisual)
        .Select(visual => visual.Bounds).DefaultIfEmpty(Extent.Around(node.Position, 1)).Aggregate((a, b) => a.Including(b));

    private static List<(string Id, Template Template)> Subjects(Arguments arguments, ContentLibrary content)
    {
        var subjects = new List<(string, Template)>();
        var templates = content.Folder(ContentLibrary.Templates);
        foreach (var pattern in arguments.Plain)
        {
            var models = arguments.Has("templates") ? [] : Matching(content.FolderOf(typeof(Model)), pattern);
            // Decided for each pattern: templates are searched only if no model matches or the
            // option asks for them. Abstract templates are left out.
            subjects.AddRange(models.Count > 0
                ? models.Select(id => (id, content.ParseTemplate($"model: {id}")))
                : Matching(templates, pattern).Where(id => !Template.IsAbstract(templates.Raw(id)))
                    .Select(id => (id, content.Template(id))));
        }

        return subjects.Count > 0 ? subjects : throw new UsageException("There is no such model or template.");
    }

    private static List<string> Matching(ContentFolder folder, string pattern) =>
        [.. folder.Ids.Where(id => FileSystemName.MatchesSimpleExpression(pattern, id, ignoreCase: false))];
}
