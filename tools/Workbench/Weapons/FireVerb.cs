/*
 * Gives each named weapon a sandbox of its own, films it there and adds the pictures to one sheet.
 * Film sets up the range, waits for the first shot and takes a picture at each moment counted from
 * it. The held stick fires a player's weapon; Threaten drives an enemy's.
 */
using SkiaSharp;

namespace Cinderframe.Workbench;

/// <summary>Films weapons on the firing range, from their first shot on.</summary>
public sealed class FireVerb : IVerb
{
    private const float DummyDistance = 17;
    private const float LongestWindUp = 6;

    private static readonly Vector2 PictureSize = new(310, 460);

    public string Name => "fire";

    public string Usage => "WEAPON... --out FILE [--level N] [--after SECONDS[,SECONDS...]]: saves a contact sheet of weapons "
        + "firing; a WEAPON is a type such as Gatling_1, or an enemy's template such as EnemyMortar";

    public bool Run(Arguments arguments)
    {
        var file = arguments.Required("out");
        // Seconds after the first shot, in rising order: the clock doesn't run back, so with
        // 0.9,0.3 the second picture would also show 0.9.
        var moments = Arguments.Numbers(arguments.Text("after") ?? "0.03,0.3,0.9");
        var errors = new List<string>();
        using var sheet = new ContactSheet();
        foreach (var name in arguments.Plain)
        {
            using var sandbox = new Sandbox();
            sheet.Add(name, Film(sandbox, name, (byte)arguments.Number("level", 3), moments));
            errors.AddRange(sandbox.Errors);
        }

        sheet.Save(file);
        foreach (var error in errors.Distinct())
            Log.ToConsole(LogLevel.Error, error);
        return errors.Count == 0;
    }

    private static List<SKBitmap> Film(Sandbox sandbox, string name, byte level, IEnumerable<float> moments)
    {
        sandbox.World.View.ScreenSize = PictureSize;
        using var studio = new Studio(sandbox.World);
        var range = new FiringRange(sandbox);
        var dummy = range.PlaceDummy(DummyDistance);
        // A name that isn't a WeaponType leaves the type at its default. The player still mounts a
        // sample of that, but the dummy's weapon is the one filmed.
        var isPlayers = Enum.TryParse<WeaponType>(name, out var type);
        var stats = FiringRange.Sample(type);
        stats.Level = level;
        var mounted = range.Mount(stats);
        var weapon = isPlayers ? mounted : range.Arm(dummy, name);
        sandbox.World.Content.Template(nameof(AngleOfScatterVisualizer)).Create(range.Player.MyBodyVisual?.Node)
            .Require<AngleOfScatterVisualizer>().Init(range.Player.Weapons);
        Tripod.Place(range.Spot(DummyDistance / 2), Tripod.MissionOffset);

        range.HoldTrigger(isPlayers);
        // A beam counts as firing once it burns. If nothing fires within the limit, filming starts
        // anyway.
        RunUntil(() => weapon.ShootCount > 0 || weapon is BeamWeapon { IsBurning: true }, LongestWindUp);
        var start = Clock.Time;
        // The spread runs the query here, while the studio still exists.
        return [.. moments.Select(moment =>
        {
            RunUntil(() => Clock.Time >= start + moment, moment + 1);
            return studio.Take();
        })];

        // TryRunUntil tests its condition before each step, so an enemy's attack is renewed there
        // for every frame.
        void RunUntil(Func<bool> condition, float seconds) => sandbox.TryRunUntil(() =>
        {
            if (!isPlayers)
                range.Threaten(weapon);
            return condition();
        }, seconds);
    }
}
