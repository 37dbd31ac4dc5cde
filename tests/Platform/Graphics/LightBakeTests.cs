/*
 * Checks the light baked for static geometry and the chunks its meshes are merged into. The bake
 * test reads one lightmap at points equally far from the lamp, so that differences between them
 * come from what stands in between. The chunk test adds meshes by hand and needs no lamp.
 */
namespace Cinderframe.Tests.Platform;

public sealed class LightBakeTests
{
    /// <summary>
    /// The lamp is pure red and the key light black, so green comes from the grey ambient alone.
    /// The tests can thus tell lamp light (X) from ambient light (Y).
    /// </summary>
    private const string Room = """
        StaticGeometry: { MergesChildren: true, Atmosphere: { Ambient: "#202020", Key: "#000000" } }
        model:
          parts:
            - { plate: 60 }
            - { light: 16, at: [0, 4, 0], color: "#ff0000" }
            - { box: [1, 6, 12], at: [4, 3, 0] }       # a wall
            - { box: [2, 1.5, 2], at: [0, 0.75, 5] }   # a crate
        gantry: { at: [-3, 3, 0], model: { parts: [{ box: [1, 0.5, 6] }] } }
        """;

    [Fact]
    public void WallsStopLightWhileLowPropsShadeOnlyTheFloor()
    {
        using var game = new TestGame();
        var geometry = game.Create(Room).Require<StaticGeometry>();
        game.Step();
        var map = geometry.Scenery.Lightmap;
        var (open, behindWall) = (Vector3.Back * 8, Vector3.Right * 8);
        // The crate is 1.5 high. The line from the lamp at height 4 to the floor at z = 8 passes
        // its far edge, z = 6, at height 1, so the floor is shaded while the probe is not.
        var (behindCrate, behindGantry) = (Vector3.Forward * 8, Vector3.Left * 8);
        var lit = map.FloorAt(open).X;

        Assert.True(map.FloorAt(Vector3.Zero).X > 1.5f * lit && lit > 3 * map.FloorAt(open).Y);
        Assert.True(map.ProbeAt(behindWall).X < lit / 2);
        Assert.True(map.FloorAt(behindCrate).X < map.ProbeAt(behindCrate).X / 2);
        Assert.Equal(map.ProbeAt(open).X, map.ProbeAt(behindCrate).X, 0.05f);
        Assert.Equal(lit, map.FloorAt(behindGantry).X, 0.1f);
        Assert.True(map.FloorAt(new Vector3(4.7f, 0, 0)).Y < 0.8f * map.FloorAt(behindWall).Y, "Corners are darker.");
    }

    [Fact]
    public void ChunksHoldEveryTriangleInPiecesSmallEnoughToCull()
    {
        using var game = new TestGame();
        var geometry = game.Create("StaticGeometry: {}").Require<StaticGeometry>();
        var crate = Mesh.Combine(game.Create("model: { parts: [{ box: 1 }] }"));
        for (var x = 0; x < 100; x++)
            geometry.Add(crate, Matrix4x4.CreateTranslation(x, 0, 0));

        // The equal sum shows that no triangle is lost or doubled. The row is 100 units long, so
        // chunks under 20 wide can still be culled piece by piece.
        Assert.Equal(100 * crate.TriangleCount, geometry.Scenery.Props.Sum(chunk => chunk.TriangleCount));
        Assert.InRange(geometry.Scenery.Props.Count, 5, 20);
        Assert.All(geometry.Scenery.Props, chunk => Assert.True(chunk.Bounds.Size.X < 20));
    }
}
