/*
 * Plays a scene step by step without a window and saves a picture at each requested moment. Input
 * comes from the command line or from the autopilot, and is given to the world before each step.
 * The view is the game's own unless an option places a camera, which exists only for the one
 * picture. Errors gathered on the way are printed at the end and fail the verb, but the pictures
 * are kept.
 */
namespace Cinderframe.Workbench;

/// <summary>Plays a scene without a window and saves pictures of it.</summary>
public sealed class ShotVerb : IVerb
{
    private const float OverviewFieldOfView = 20;

    public string Name => "shot";

    public string Usage =>
        "SCENE --out FILE [--after SECONDS[,SECONDS...]] [--size WxH] [--language German] [--seed N] [--progress N] [--idle] "
        + "[--click X,Y@SECONDS]... [--key W@FROM-TO]... [--overview | --look X,Y,Z [--camera DX,DY,DZ]]: "
        + "saves pictures, with the autopilot playing unless it is idle or input is given";

    public bool Run(Arguments arguments)
    {
        var file = arguments.Required("out");
        // Sorted, because the game cannot go back to an earlier moment.
        var moments = arguments.All("after").DefaultIfEmpty("1").SelectMany(word => Arguments.Numbers(word)).Order().ToList();
        using var sandbox = new Sandbox(arguments.Number("seed", 1));
        var world = sandbox.World;
        var size = Arguments.Numbers(arguments.Text("size") ?? "1280x720", 'x');
        world.View.ScreenSize = size is [>= 1 and var width, >= 1 and var height]
            ? new Vector2(width, height)
            : throw new UsageException("--size takes WIDTHxHEIGHT.");
        // Needs the final screen size, by which it flips the y of clicks.
        var script = new InputScript(arguments, world.View.ScreenSize);
        using var studio = new Studio(world);
        // Set before the scene starts, so that the scene is built with the language already
        // chosen.
        if (arguments.Text("language") is { } language)
        {
            world.MakeCurrent();
            PlayerDataHolder.Init();
            PlayerDataHolder.SetLanguage($"{Arguments.Named<Language>(language)}");
        }

        sandbox.Start(arguments.Scene, arguments.ProgressFor(arguments.Plain[0]));
        // The autopilot stays out when input is scripted, as its own input would mix with it.
        var pilot = arguments.Has("key") || arguments.Has("click") || arguments.Has("idle") ? null : new Autopilot(world);
        var steps = 0;
        foreach (var moment in moments)
        {
            // The count of steps carries over, so after a picture at second 1, one at second 3
            // plays only two more.
            for (; steps < moment * GameClock.StepsPerSecond; steps++)
            {
                script.PostDue(world, steps * GameClock.StepSeconds);
                pilot?.Step();
                sandbox.Step();
            }

            // With moments 1 and 2, shot.png becomes shot-1.png and shot-2.png, so that no picture
            // overwrites another.
            var name = moments.Count == 1 ? file : Path.ChangeExtension(file, null) + $"-{moment}" + Path.GetExtension(file);
            var ownCamera = PlaceCamera(arguments, world);
            using var picture = studio.Take();
            // Gives the view back to the game before it plays on.
            ownCamera?.Node.IsActive = false;
            Screenshots.Save(picture, name);
            Console.WriteLine($"{name}: {studio.TrianglesDrawn} triangles");
        }

        foreach (var error in sandbox.Errors.Distinct())
            Log.ToConsole(LogLevel.Error, error);
        return sandbox.Errors.Count == 0;
    }

    private static Camera? PlaceCamera(Arguments arguments, World world)
    {
        // A scene without a floor grid falls through to the other options.
        if (arguments.Has("overview") && world.Find<StaticGeometry>()?.Scenery.Lightmap.Grid is { } floor)
        {
            var middle = floor.Origin + floor.Size / 2;
            var reach = MathF.Max(floor.Size.X, floor.Size.Y * world.View.ScreenSize.Y / world.View.ScreenSize.X) / 2;
            // The distance at which the reach spans half the field of view: a reach of 20 gives 20
            // / tan 10° = about 113. The camera must get the same angle below.
            var distance = reach / MathF.Tan(float.DegreesToRadians(OverviewFieldOfView / 2));
            var camera = Tripod.Place(new Vector3(middle.X, 0, middle.Y), Tripod.MissionOffset.Normalized * distance);
            camera.FieldOfView = OverviewFieldOfView;
            return camera;
        }

        // One option is enough. The target defaults to the origin and the offset to that of the
        // mission camera.
        return arguments.Has("look") || arguments.Has("camera")
            ? Tripod.Place(Point("look") ?? Vector3.Zero, Point("camera") ?? Tripod.MissionOffset)
            : null;

        // A missing option gives null, so that the defaults apply, but one without exactly three
        // numbers is an error.
        Vector3? Point(string option) => arguments.Text(option) is not { } word ? null
            : Arguments.Numbers(word) is [var x, var y, var z] ? new Vector3(x, y, z)
            : throw new UsageException($"--{option} takes X,Y,Z.");
    }
}
