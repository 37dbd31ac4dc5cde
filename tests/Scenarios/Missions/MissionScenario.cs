/*
 * Wraps a TestGame for scripted mission tests. The YAML constructor lays the test's lines over a
 * prepared yard, and the other one starts a named scene from given content; both return only when
 * the first goal is active. From then on tests steer through helpers that let the game step after
 * each action, and game-over events collect in Outcomes in the order they arrive. The scenario
 * owns its game, so disposing of it disposes of the game.
 */
namespace Cinderframe.Tests.Scenarios;

/// <summary>A real mission scene round a few lines of YAML, in an empty yard with the player at the origin.</summary>
public sealed class MissionScenario : IDisposable
{
    /// <summary>A script that keeps a mission running while a test looks at something else.</summary>
    public const string Idle = "script: [reach: faraway]";

    /// <summary>
    /// WithScene files the yard under this name and the constructor starts the scene by it, so both
    /// must use the same one.
    /// </summary>
    private const string Scene = "Prototype Mission_2";
    private const int YardReach = 10;

    public MissionScenario(string yaml, int completedMissions = 1) : this(WithScene(yaml), Scene, completedMissions)
    {
    }

    public MissionScenario(
        ContentLibrary content, string scene, int completedMissions, int seed = 1, Action<TestGame>? arrange = null)
    {
        Game = new TestGame(seed, content);
        // Progress has to be stored before the start, so that the scene loads with it.
        Game.World.Settings.SetInt("CompleteMissions", completedMissions);
        Game.Start(scene);
        arrange?.Invoke(Game);
        Tracker = Game.Find<GoalTracker>();
        // Subscribed before any waiting, so that an outcome during the opening steps is not
        // missed.
        EventBus.Listen<bool, GoalLoseType>(
            Tracker, GameEvents.GameOver, (isWin, type) => Outcomes.Add(isWin ? "won" : $"{type}"));
        Game.RunUntil(() => Tracker.ActiveIndex >= 0, 2);
    }

    public TestGame Game { get; }
    public GoalTracker Tracker { get; }
    public List<string> Outcomes { get; } = [];

    public PlayerController Player => Game.Find<PlayerController>();

    /// <summary>An enemy that stands where it is put and does nothing.</summary>
    public static string Dummy(float x, float z, string more = "") =>
        $"{{ template: ACS_Gatling, at: [{x}, 0, {z}], BehaviourTree: {{ Enabled: false }}, {more} }}";

    /// <summary>
    /// Goes through TakeDamage instead of setting health, so an invulnerable target survives it,
    /// and tests rely on that.
    /// </summary>
    public static void Kill(Target target) => target.TakeDamage(1e9f, DamageType.Explosion);

    public Node Node(string name) =>
        Game.World.Scenes.Active.Root.FindDescendant(name) ?? throw new InvalidOperationException($"No node {name}.");

    public T Part<T>(string name)
        where T : class => Node(name).Require<T>();

    /// <summary>
    /// Warps instead of walking, then takes two steps so that triggers and goals react to the new
    /// place before the caller looks.
    /// </summary>
    public void PutPlayer(Vector3 position)
    {
        Player.Require<NavAgent>().Warp(position);
        Game.Step(2);
    }

    /// <summary>
    /// Steps after the press and again after the release, so the game sees both and a following
    /// press of the same key counts as new.
    /// </summary>
    public void Press(Key key)
    {
        Game.World.Input.Post(InputEvent.Of(key, isDown: true));
        Game.Step(2);
        Game.World.Input.Post(InputEvent.Of(key, isDown: false));
        Game.Step(2);
    }

    /// <summary>Taps through dialogues and tutorials as a player would.</summary>
    public void TapUntil(Func<bool> condition)
    {
        // Gives up after 600 taps, or 2400 steps, and then fails with the game's logged errors as
        // the message.
        for (var taps = 0; taps < 600 && !condition(); taps++)
            Press(Key.Enter);
        Assert.True(condition(), string.Join('\n', Game.Errors));
    }

    public void TakeSecondChance(GoalLoseType loseType) => EventBus.Broadcast(GameEvents.UseSecondChanseKey, loseType);

    public void AssertPlayerIsInControl()
    {
        Game.Run(2);
        Assert.Equal(1, Clock.Scale);
        Assert.True(Game.World.Input.WidgetsEnabled);
        Assert.All(Game.Find<InputEventsLocker>().uIWidgets, widget => Assert.Equal(1, widget.Alpha));
        Assert.Equal(2, Game.World.Scenes.FindAll<Stick>().Count);
        var overPlayer = Player.Node.Position + MissionSceneNameRelation.Instance.GetMissionInfo()!.MainCameraOffset;
        Assert.InRange(Vector3.Distance(overPlayer, Game.Find<CameraControl>().Node.Position), 0, 1);
    }

    public void Dispose() => Game.Dispose();

    private static ContentLibrary WithScene(string yaml)
    {
        // Builds 21 rows of 21 cells with the start in the very middle, which puts the player at
        // the origin.
        var rows = Enumerable.Range(-YardReach, 2 * YardReach + 1)
            .Select(row => new string('.', YardReach) + (row == 0 ? 'S' : '.') + new string('.', YardReach));
        // The rows are joined with an escaped line break, so the grid stays one quoted YAML
        // string. The test's own lines come last, at the same level as the fixed nodes.
        var scene = $$"""
            extends: Mission
            plan: { kit: Foundry, grid: "{{string.Join("\\n", rows)}}", legend: { S: start } }
            faraway: { template: Beacon, at: [-27, 0, -27] }
            spawn#1: { at: [27, 0, 27] }
            spawn#2: { at: [27, 0, -27] }
            {{yaml}}
            """;
        // Indents each line by two spaces to nest the whole scene under its name.
        return TestGame.Content.With(ContentLibrary.Scenes, $"{Scene}:\n  {scene.ReplaceLineEndings("\n  ")}");
    }
}
