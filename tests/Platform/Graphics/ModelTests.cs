/*
 * Checks the meshes, joints, colours and error messages that come from model text. Most tests go
 * through Build, which adds a model called Subject to the game's content and fetches it, so
 * mistakes surface as exceptions from that call. The joint test instead creates a whole node tree,
 * since it needs positions in the world.
 */
namespace Cinderframe.Tests.Platform;

public sealed class ModelTests
{
    /// <summary>
    /// The volumes can be worked out by hand: the tapered box is a pyramid, 2 * 2 * 3 / 3 = 4, the
    /// quarter tube is 3π / 4 = 2.36, and the L-shaped prism has an area of 3 and a depth of 1. The
    /// torus's 24.48 is a six-sided section of 2.598 times the half circle 3π.
    /// </summary>
    [Theory]
    [InlineData("box: [2, 3, 4], bevel: 0", 24)]
    [InlineData("box: [2, 3, 4], bevel: 0.01, axis: x, mirror: x, at: [5, 0, 0]", 48)]
    [InlineData("box: [2, 3, 2], bevel: 0, taper: 0", 4)]
    [InlineData("box: [2, 1, 2], bevel: 0, corner: 0.5, axis: z", 3.5)]
    [InlineData("wedge: [2, 3, 4]", 12)]
    [InlineData("cyl: [1, 2], sides: 64, bevel: 0", 6.28)]
    [InlineData("cone: [1, 3], sides: 64", 3.14)]
    [InlineData("tube: [2, 1, 1], sides: 64, arc: 90, at: [3, 1, 2]", 2.36)]
    [InlineData("sphere: 1, sides: 64", 3.78)]
    [InlineData("torus: [3, 1], sides: 64, arc: 180, at: [0, 0, 4]", 24.48)]
    [InlineData("prism: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 1, bevel: 0", 3)]
    [InlineData("prism: [[0, 2], [1, 0], [0, 1]], symmetric: true, depth: 2, bevel: 0, axis: z", 2)]
    [InlineData("box: 1, bevel: 0, ring: 3, repeat: 2, step: [0, 2, 0], at: [4, 0, 0]", 6)]
    public void PrimitivesAreClosedAndFaceOutwards(string part, float expectedVolume)
    {
        var volume = 0f;
        foreach (var section in Build($"parts: [{{ {part} }}]").Whole.Sections)
        {
            foreach (var corners in section.Indices.Select(i => section.Vertices[i]).Chunk(3))
            {
                var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
                // Adds the signed volume of the tetrahedron from the origin to this triangle. Over
                // a closed mesh the parts outside cancel out wherever the mesh stands; a missing
                // or inward face spoils the sum, most clearly in the cases moved off the origin.
                volume += Vector3.Dot(corners[0].Position, front) / 6;
                Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) >= 0));
            }
        }

        Assert.Equal(expectedVolume, volume, expectedVolume * 0.01f);
    }

    [Fact]
    public void MirroredJointsBecomeNamedNodesWithMirroredMeshes()
    {
        var content = TestGame.Content.With("models", """
            Leg: { parts: [{ joint: knee, at: [1, -1, 0], parts: [{ box: 0.2, at: [0.5, 0, 2] }] }] }
            Walker: { parts: [{ joint: hip, at: [1, 3, 0], turn: [0, 30, 0], scale: 2, mirror: x, use: Leg }] }
            """);
        using var game = new TestGame(content: content);
        var walker = game.Create("model: Walker");
        var (left, right) = (walker.FindDescendant("kneeL")!, walker.FindDescendant("kneeR")!);
        var flip = new Vector3(-1, 1, 1);

        Assert.Equal("hipL", left.Parent!.Name);
        // The knee's offset (1, -1, 0) is doubled by the hip's scale and turned by 30 degrees: x =
        // 1 + 2 cos 30° = 1 + √3, y = 3 - 2 = 1 and z = -2 sin 30° = -1.
        Assert.Equal(0, Vector3.Distance(new Vector3(1 + MathF.Sqrt(3), 1, -1), right.Position), 1e-3f);
        Assert.Equal(0, Vector3.Distance(right.Forward * flip, left.Forward), 1e-3f);
        var (leftFoot, rightFoot) = (left.Require<MeshVisual>().Bounds, right.Require<MeshVisual>().Bounds);
        Assert.Equal(0, Vector3.Distance(rightFoot.Center * flip, leftFoot.Center), 1e-3f);
        // The scale of 2 and the mirroring must not stay on the node, where its children would
        // inherit them.
        Assert.Equal(Vector3.One, left.LocalScale);
    }

    /// <summary>
    /// The colour given closest to the use wins: blue on the use beats green on the model around
    /// it, which beats the red of Plate itself.
    /// </summary>
    [Theory]
    [InlineData("parts: [{ use: Plate }]", 1, 0, 0)]
    [InlineData("{ extends: Plate, mats: { hull: '#00ff00' } }", 0, 1, 0)]
    [InlineData("{ mats: { hull: '#00ff00' }, parts: [{ use: Plate }] }", 0, 1, 0)]
    [InlineData("{ mats: { hull: '#00ff00' }, parts: [{ use: Plate, mats: { hull: '#0000ff' } }] }", 0, 0, 1)]
    public void WhoeverUsesAModelCanRecolourIt(string model, float red, float green, float blue) =>
        Assert.Equal(new Color(red, green, blue), Build(model).Whole.Sections[0].Vertices[0].Paint);

    [Theory]
    [InlineData("{ bocks: 1 }", "unknown key \"bocks\"")]
    [InlineData("{ box: 1, mat: cheese }", "no \"cheese\"")]
    [InlineData("{ box: 1, texture: Cheese }", "no sprite \"Cheese\"")]
    [InlineData("{ box: 1, sphere: 1 }", "one primitive")]
    [InlineData("{ box: 1, mirror: w }", "x, y, z")]
    [InlineData("{ use: Subject }", "using itself")]
    [InlineData("{ joint: arm }, { joint: arm }", "already a joint")]
    public void MistakesNameTheirLine(string parts, string message)
    {
        var error = Assert.Throws<ContentException>(() => Build($"parts: [{parts}]"));
        Assert.Contains(message, error.Message);
        Assert.StartsWith("models:3", error.Message);
    }

    private static Model Build(string model) => TestGame.Content
        .With("models", $"Plate: {{ mats: {{ hull: '#ff0000' }}, parts: [{{ plate: 1, mat: hull }}] }}\nSubject:\n  {model}")
        .Get<Model>("Subject");
}
