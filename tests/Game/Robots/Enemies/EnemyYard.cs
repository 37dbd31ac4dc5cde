namespace Cinderframe.Tests.Game;

/// <summary>Open ground on which a test places enemies, walls and something for them to shoot at.</summary>
internal sealed class EnemyYard : IDisposable
{
    /// <summary>With a scene, the yard is that scene and has the real player in it.</summary>
    public EnemyYard(ContentLibrary? content = null, string? scene = null)
    {
        Game = new TestGame(content: content);
        if (scene is null)
            Game.Create("template: EffectsManager");
        else
            Game.Start(scene);
    }

    public TestGame Game { get; }

    /// <summary>A yard whose content has one more tree, named Test, written as its root task.</summary>
    public static EnemyYard WithTree(string root, string variables = "{}") => new(content: TestGame.Content.With(
        TreeDefinition.Folder, $"Test: {{ variables: {variables}, root: {{ {root} }} }}"));

    /// <summary>An enemy that faces +z. The amendments are further keys of its node.</summary>
    public NPController Place(EnemyType type, float x = 0, float z = 0, string amendments = "") =>
        Game.Create($"{{ template: {type}, at: [{x}, 0, {z}], {amendments} }}").Require<NPController>();

    /// <summary>Stands in for the player: on that side, as large, and all but indestructible.</summary>
    public Target PlaceDummy(float x, float z) => Game.Create($$"""
        at: [{{x}}, 1.6, {{z}}]
        layer: Targetables
        tag: Team1
        Target: { Side: 1, MaxHp: 100000 }
        CapsuleCollider: { Radius: 1.1, Height: 3 }
        hull: { layer: Units, CapsuleCollider: { Radius: 1.1, Height: 3 } }
        """).Require<Target>();

    public void PlaceWall(float z) =>
        Game.Create($"{{ at: [0, 0, {z}], layer: Obstacles, BoxCollider: {{ Size: [40, 10, 1] }} }}");

    public Node Lend(NPController robot)
    {
        var arrow = new Node("Arrow", robot.Node);
        robot.ObjectsToReturnOnDeath.Add(arrow);
        return arrow;
    }

    public static void Hit(NPController robot, float damage, Vector3? from = null) =>
        robot.MyTarget.TakeDamage(damage, DamageType.Acid, from, ignoreShield: true);

    public static void Kill(NPController robot) => Hit(robot, 1e7f);

    public void Dispose() => Game.Dispose();
}
