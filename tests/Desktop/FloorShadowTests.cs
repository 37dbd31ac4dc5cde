/*
 * Checks how MeshPieces splits a mesh into solid and hollow pieces, and which points of the floor
 * the triangles of FloorShadows cover. A TestGame builds the models from text, so the meshes are
 * made as the game makes them. The shadow test lays the same casters twice, under light from above
 * and then from the side, and probes single points through Covers, Flat and Inside.
 */
namespace Cinderframe.Tests.Desktop;

public sealed class FloorShadowTests
{
    /// <summary>
    /// The numbers are the pieces, those that keep triangles and those that are closed. Overlapping
    /// parts stay apart: the sphere and the cylinder that runs into it make 2. A torus beside a box
    /// gives 2, 1, 1, as only the torus is hollow.
    /// </summary>
    [Theory]
    [InlineData("{ box: 1 }", 1, 0, 0)]
    [InlineData("{ box: 1, at: [-2, 0, 0] }, { box: 1, at: [2, 0, 0] }", 2, 0, 0)]
    [InlineData("{ rod: [[0, 0, 0], [0, 1, 0], [1, 1, 0]] }", 2, 0, 0)]
    [InlineData("{ sphere: 1 }, { cyl: [0.5, 2], at: [0, 1, 0] }", 2, 0, 0)]
    [InlineData("{ tube: [1, 0.5, 1] }", 1, 1, 1)]
    [InlineData("{ torus: [1, 0.2] }, { box: 1, at: [3, 0, 0] }", 2, 1, 1)]
    [InlineData("{ tube: [1, 0.5, 1], arc: 180 }", 1, 1, 1)]
    [InlineData("{ lathe: [[0, 0], [1, 0], [0.4, 0.5], [1, 1]] }", 1, 1, 0)]
    public void ASolidIsAPieceAndOnlyHollowOnesKeepTheirTriangles(string parts, int pieces, int hollow, int closed)
    {
        using var game = new TestGame();
        var mesh = game.Create($"{{ model: {{ parts: [{parts}] }} }}").Require<MeshVisual>().Mesh!;
        var found = new MeshPieces();
        found.Find(mesh, new MeshPieces.Scratch());

        Assert.Equal(pieces, found.Count);
        Assert.Equal(hollow, Enumerable.Range(0, found.Count).Count(piece => !found.TrianglesOf(piece).IsEmpty));
        Assert.Equal(closed, Enumerable.Range(0, found.Count).Count(found.IsClosed));
        // Vertices that share a position must become one corner, no position may be lost, and no
        // corner may belong to two pieces.
        var corners = Enumerable.Range(0, found.Count).SelectMany(piece => found.CornersOf(piece).ToArray()).ToList();
        var positions = mesh.Sections.SelectMany(section => section.Vertices).Select(vertex => vertex.Position);
        Assert.Equal(positions.ToHashSet(), [.. corners]);
        Assert.Equal(corners.Count, corners.Distinct().Count());
        for (var piece = 0; piece < found.Count; piece++)
        {
            // Indices count from the piece's own first corner, not from the mesh's.
            var last = found.CornersOf(piece).Length - 1;
            Assert.All(found.TrianglesOf(piece).ToArray(), index => Assert.InRange(index, 0, last));
        }
    }

    [Fact]
    public void AShadowCoversWhatItsCasterHidesFromTheLightAndNoMore()
    {
        using var game = new TestGame();
        var camera = game.Create("{ at: [0, 30, 0], turn: [90, 0, 0], Camera: { FieldOfView: 50 } }").Require<Camera>();
        var hollow = game.Create(
            "{ at: [0, 0.5, 0], model: { parts: [{ torus: [1.5, 0.3] }, { box: 0.5, at: [3, 0, 0] }] } }");
        // The arms cover x -2 to 2 at z 7.5 to 8.5, and x -2 to -1 at z 8.5 to 11.5. The point (0,
        // 9.5) lies outside both, yet inside a hull round the two.
        var ell = game.Create(
            "{ at: [0, 0.5, 8], model: { parts: [{ box: [4, 1, 1], bevel: 0 }, "
            + "{ box: [1, 1, 3], bevel: 0, at: [-1.5, 0, 2] }] } }");
        var tall = game.Create("{ at: [-8, 0, 0], model: { parts: [{ cyl: [1, 4], at: [0, 2, 0], sides: 48 }] } }");
        var shadows = new FloorShadows();
        List<MeshVisual> casters = [.. new[] { hollow, ell, tall }.SelectMany(node => node.AllInChildren<MeshVisual>())];
        var pixels = 720f;
        // Half a pixel as a length in the world at the pillar, which sets the tolerance for its
        // round edge.
        var halfPixel = 0.5f / (new Viewpoint(camera).ShareOfHeight(tall.Position, 1) * pixels);

        shadows.Lay(casters, Vector3.UnitY, new Viewpoint(camera), pixels);
        Assert.True(Covers(new(3, 0)), "The cube beside the ring.");
        Assert.False(Covers(Vector2.Zero), "The ring's hole lets the light through.");
        Assert.True(Covers(new(1.5f, 8)) && Covers(new(-1.5f, 10)), "Both arms of the L.");
        Assert.False(Covers(new(0, 9.5f)), "Light falls between the arms, where one outline round both would not let it.");
        foreach (var angle in Enumerable.Range(0, 36).Select(step => step * MathF.Tau / 36))
        {
            var (sin, cos) = MathF.SinCos(angle);
            Assert.True(Covers(new Vector2(cos, sin) * 1.5f), "A closed ring lays its faces turned one way, and they cover it.");
            var inside = 1 - 2 * halfPixel;
            Assert.True(Covers(new Vector2(-8 + cos * inside, sin * inside)), "Within half a pixel of round.");
            Assert.False(Covers(new Vector2(-8 + cos * 1.01f, sin * 1.01f)));
        }

        // Light from the side and above: the pillar lays its shadow along the floor, away from the light.
        shadows.Lay(casters, Vector3.Normalize(new Vector3(1, 1, 0)), new Viewpoint(camera), pixels);
        // The pillar is 4 high and the light slants at 45 degrees, so the middle of its top falls
        // from x -8 to -12. The shadow ends near -13 and -7, with -6.5 on the lit side.
        Assert.True(Covers(new(-11.5f, 0)));
        Assert.False(Covers(new(-6.5f, 0)));
        Assert.All(shadows.Triangles.ToArray(), corner => Assert.Equal(FloorShadows.Height, corner.Y, 1e-4f));

        bool Covers(Vector2 point)
        {
            var laid = shadows.Triangles;
            for (var i = 0; i < laid.Length; i += 3)
            {
                if (Inside(point, Flat(laid[i]), Flat(laid[i + 1]), Flat(laid[i + 2])))
                    return true;
            }

            return false;
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static bool Inside(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        // A point is inside when no two edges disagree about its side. Both signs are accepted
        // because triangles may wind either way, and a point on an edge counts.
        var (ab, bc, ca) = (Maths.Cross(b - a, point - a), Maths.Cross(c - b, point - b), Maths.Cross(a - c, point - c));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
