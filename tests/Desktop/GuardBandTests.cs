/*
 * Checks that GuardBand widens the viewport past the surface, within the driver's limits, while
 * the picture stays on the same pixels.
 */
namespace Cinderframe.Tests.Desktop;

public sealed class GuardBandTests
{
    [Theory]
    [InlineData(1280, 720, 16384, 16384)]
    [InlineData(1281, 719, 16384, 16384)]
    [InlineData(3000, 500, 4000, 16384)]
    [InlineData(4096, 4096, 4096, 4096)]
    public void NarrowedClipSpaceInTheWidenedViewportLandsOnTheSamePixels(int width, int height, int largestX, int largestY)
    {
        var band = new GuardBand(new Surface(0, width, height), (largestX, largestY));
        var (left, bottom, wide, tall) = band.Viewport;

        Assert.InRange(wide, width, largestX);
        Assert.InRange(tall, height, largestY);
        foreach (var point in (Vector2[])[new(-1, -1), new(1, 1), new(0.3f, -0.7f)])
        {
            // Narrowing must undo the widening. At 1280 wide the viewport starts at -640 and is
            // 2560 wide, so x = 1 has to become 0.5: -640 + 1.5 / 2 * 2560 = 1280.
            var narrowed = Vector4.Transform(new Vector4(point, 0, 1), band.Narrow(Matrix4x4.Identity));
            Assert.Equal((point.X + 1) / 2 * width, left + (narrowed.X + 1) / 2 * wide, 0.01f);
            Assert.Equal((point.Y + 1) / 2 * height, bottom + (narrowed.Y + 1) / 2 * tall, 0.01f);
        }
    }

    [Fact]
    public void ASurfaceReachesHalfItselfBeyondEachEdgeWhereTheDriverAllows()
    {
        Assert.Equal((-640, -360, 2560, 1440), new GuardBand(new Surface(0, 1280, 720), (16384, 16384)).Viewport);
        // A limit of 1400 leaves 200 spare over 1200, so 100 goes to each side; the height has
        // none to spare.
        Assert.Equal((-100, 0, 1400, 720), new GuardBand(new Surface(0, 1200, 720), (1400, 720)).Viewport);
    }
}
