/*
 * Checks that a camera's ways of relating world and screen give the same answer: projection to a
 * pixel, the matrix, the ray back and culling. Each lens runs the same steps in a fresh game.
 */
namespace Cinderframe.Tests.Platform;

public sealed class CameraTests
{
    [Theory]
    [InlineData("FieldOfView: 50")]
    [InlineData("Size: 15")]
    public void PixelsRaysAndCullingAgree(string lens)
    {
        using var game = new TestGame();
        var camera = game.Create($"{{ at: [-10, 28, 0], turn: [70, 90, 0], Camera: {{ {lens} }} }}").Require<Camera>();
        // This second camera draws to a texture and must not replace the first as the main one.
        game.Create("Camera: { TextureName: Inset }");
        var crate = game.Create("{ at: [5, 0, -7], model: { parts: [{ box: 1 }] } }");
        var pixel = camera.ToScreen(crate.Position);
        var clip = Vector4.Transform(crate.Position, camera.ViewProjection);

        Assert.Same(camera, game.World.View.Main);
        Assert.True(pixel is { X: > 640, Y: > 360 }, "Up on the screen is +x, and right is -z.");
        Assert.Equal(pixel.X, (clip.X / clip.W + 1) * 640, 0.1f);
        Assert.Equal(0, Vector3.Distance(crate.Position, camera.ScreenRay(pixel.AsVector2()).AtHeight(0)!.Value), 1e-2f);
        Assert.True(crate.Require<MeshVisual>().IsOnScreen);

        // At z = -33 the crate lies beyond the right edge, until doubling the screen's width
        // brings it back into view.
        crate.Position = new Vector3(5, 0, -33);
        Assert.False(crate.Require<MeshVisual>().IsOnScreen);
        game.World.View.ScreenSize = new Vector2(2560, 720);
        Assert.True(crate.Require<MeshVisual>().IsOnScreen);
    }
}
