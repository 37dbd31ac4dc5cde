/*
 * Builds small levels from text grids and checks what each cell, mark and piece turns into. The
 * tests go through Build, which writes the plan as template text and has the fixture's game create
 * it, so plans made within one test share a world. In a grid argument "|" separates the rows.
 */
namespace Cinderframe.Tests.Platform;

public sealed class FloorPlanTests : IDisposable
{
    private readonly TestGame game = new();

    public static TheoryData<string> Kits => ["Foundry", "Docks", "Greenworks", "Cryoworks", "Spire"];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Kits))]
    public void EveryKitGivesEachCellItsRulesForWalkingAndShooting(string kit)
    {
        (char Cell, bool Walk, bool Shoot)[] rules =
        [
            ('.', true, true), (',', true, true), (':', true, true), ('_', true, true), ('*', true, true), ('=', true, true),
            ('^', true, true), ('~', false, true), ('-', false, true), (' ', false, true),
            ('+', false, false), ('!', false, false), ('%', false, false), ('#', false, false),
        ];
        foreach (var rule in rules)
        {
            // The mark b is isolated because a plan refuses marks that can't be reached, and the
            // unwalkable cells cut it off on purpose.
            var level = Build($"#####|#a{rule.Cell}b#|#####", "a: a, b: { id: b, isolated: true }", kit);
            var (from, to) = (level.FindChild("a")!.Position, level.FindChild("b")!.Position);
            var path = new NavPath();
            game.World.Navigation.FindPath(from, to, path);
            var isBlocked = game.World.Physics.CastLine(from.WithY(2), to.WithY(2), Layers.Mask(Layers.Obstacles), out _);

            Assert.Equal(rule, (rule.Cell, path.IsComplete, !isBlocked));
            // The next plan stands in the same world, so this one is switched off to keep its
            // floor and walls out of the next answers.
            level.IsActive = false;
        }
    }

    [Fact]
    public void MarksStandAsOnTheScreenAndListsFollowTheLegendsOrder()
    {
        // A cell is 3 units wide: from 1 to 2 is one row up, so +3 in x, and from 2 to 3 is two
        // columns right, so -6 in z.
        var level = Build("2.3|1..", "123: route", components: "RouteHolder: { Points: route }");

        var points = level.Require<RouteHolder>().Points;
        Assert.Equal(new Vector3(3, 0, 0), points[1].Position - points[0].Position);
        Assert.Equal(new Vector3(0, 0, -6), points[2].Position - points[1].Position);
    }

    /// <summary>
    /// The scale is the covered length over the piece's own: three cells in a gap of 6 give 9 / 6 =
    /// 1.5, and three columns by two rows over an area of [3, 3] give 3 by 2, swapped when it faces
    /// left.
    /// </summary>
    [Theory]
    [InlineData("#.D.#|#.D.#|#.D.#", "gap: 6", 180, 1.5f, 1)]
    [InlineData("...|#D#|...", "gap: 6", 90, 0.5f, 1)]
    [InlineData(".#.|.D.|.#.", "gap: 6", 180, 0.5f, 1)]
    [InlineData("DDD|DDD", "area: [3, 3]", 90, 3, 2)]
    [InlineData("DDD|DDD", "area: [3, 3], face: left", 0, 2, 3)]
    [InlineData("####|...#|..D#|...#", "face: wall", 0, 1, 1)]
    public void APieceIsTurnedAndStretchedToItsCells(string grid, string keys, float yaw, float width, float depth)
    {
        var piece = Assert.Single(Build(grid, $"D: {{ {keys} }}").Descendants(), node => node.Name == "D");

        Assert.Equal(0, Maths.DeltaAngle(yaw, piece.EulerAngles.Y), 0.01f);
        Assert.True(Vector3.Distance(new Vector3(width, 1, depth), piece.Scale) < 0.001f, $"The scale is {piece.Scale}.");
    }

    [Theory]
    [InlineData("S.#|.#e", "e: exit, S: start", ":7: 'e' in column 3 can't be reached from 'S'")]
    [InlineData("S?", "S: start", ":6: '?' in column 2 is not in the legend")]
    [InlineData("S.", "S: start, e: exit", "\"e\" is nowhere in the grid")]
    [InlineData("S+", "S: start, +: crate", "'+' already has a meaning")]
    public void AFaultyPlanIsRefusedWithItsPlace(string grid, string legend, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Build(grid, legend)).Message);

    private Node Build(string grid, string legend, string kit = "Foundry", string components = "") => game.Create($$"""
        {{components}}
        plan:
          kit: {{kit}}
          legend: { {{legend}} }
          grid: |
            {{grid.Replace("|", "\n    ")}}
        """);

    public sealed class RouteHolder : Component
    {
        public required Node[] Points { get; init; }
    }
}
