/*
 * Generates buildings from one small kit of rooms and checks them through navigation rather than
 * by their geometry. For each seed the closed doors must cut the first room off from the others,
 * and opening them must join the whole building. A text made from room names and positions then
 * tells whether seeds give different layouts and whether a repeated seed gives the same one.
 */
namespace Cinderframe.Tests.Platform;

public sealed class BuildingGeneratorTests
{
    /// <summary>
    /// Each room has one m in its grid, which places a node named mark. The marks serve as the
    /// points between which paths are sought, and their parents' names tell the rooms apart.
    /// </summary>
    private const string Generator = """
        BuildingGenerator:
          Kit: Docks
          Door: { name: door, NavObstacle: { Size: [6, 3, 1] } }
          Rooms:
            Hall: { grid: "m.....\n..++..\n......\n......", legend: { m: mark } }
            Cell: { grid: "m.\n..", legend: { m: mark } }
            Tall: { grid: "m...\n....\n....\n....\n....\n%...", legend: { m: mark } }
            Wide: { grid: "m.......\n........", legend: { m: mark } }
            Last: { grid: "m...\n....", legend: { m: mark } }
        """;

    [Fact]
    public void EverySeedGivesItsOwnBuildingWhoseRoomsAreJoinedOnlyThroughDoors()
    {
        using var game = new TestGame();
        var generator = game.Create(Generator).Require<BuildingGenerator>();
        var path = new NavPath();
        var buildings = new List<string>();
        // Seed 1 comes first and last, with the same wall separation of 2 both times, so the two
        // results must match. That leaves six distinct buildings out of seven.
        foreach (var seed in (int[])[1, 2, 3, 4, 5, 6, 1])
        {
            generator.Seed = seed;
            generator.Generate(wallsSeparation: 1 + seed % 3);
            var marks = generator.Node.Descendants().Where(node => node is { Name: "mark", IsActiveInTree: true }).ToList();
            int Reachable() => marks.Count(mark =>
                game.World.Navigation.FindPath(marks[0].Position, mark.Position, path) && path.IsComplete);

            Assert.Equal(generator.Rooms.Keys.Order(), marks.Select(mark => mark.Parent!.Name).Order());
            // The count includes the path from the first mark to itself, so 1 means that no other
            // room can be reached.
            Assert.Equal(1, Reachable());
            // Disabling the obstacles opens the doors; the walls stay, so a room still out of
            // reach has no door leading to it.
            generator.Node.AllInChildren<NavObstacle>().ForEach(door => door.Enabled = false);
            Assert.Equal(marks.Count, Reachable());
            buildings.Add(string.Concat(marks.Select(mark => mark.Parent!.Name + mark.Position)));
        }

        Assert.Equal(buildings[0], buildings[^1]);
        Assert.Equal(6, buildings.Distinct().Count());
    }
}
