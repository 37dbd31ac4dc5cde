/*
 * Checks how queued input events become the state that a frame reads. Events and taps only wait
 * until the game steps, so each test posts first, steps, and then asks.
 */
namespace Cinderframe.Tests.Platform;

public sealed class InputStateTests : IDisposable
{
    private readonly TestGame game = new();

    private InputState Input => game.World.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TapsWithinOneStepAreEachSeenHeldForAStep()
    {
        Input.Tap(Key.Space);
        Input.Tap(Key.Space);

        var seen = new List<(bool Pressed, bool Down, bool Released)>();
        for (var i = 0; i < 5; i++)
        {
            game.Step();
            seen.Add((Input.WasPressed(Key.Space), Input.IsDown(Key.Space), Input.WasReleased(Key.Space)));
        }

        // Two taps made before a single step are played out one after the other: down, released,
        // down, released, and then nothing, which is the default tuple.
        Assert.Equal([(true, true, false), (false, false, true), (true, true, false), (false, false, true), default], seen);
    }

    [Fact]
    public void UnpluggingLetsGoOfThePadAndLosingFocusOfEverything()
    {
        Input.Post(InputEvent.Of(Key.W, isDown: true));
        Input.Post(InputEvent.Of(PadButton.South, isDown: true));
        Input.Post(InputEvent.Tilt(PadStick.Left, Vector2.UnitX));
        Input.Post(InputEvent.PadUnplugged);
        game.Step();
        Assert.True(Input.IsDown(Key.W));
        Assert.Equal((false, Vector2.Zero), (Input.IsDown(PadButton.South), Input.Tilt(PadStick.Left)));

        Input.Post(InputEvent.FocusLost);
        game.Step();
        // Losing focus lets go of the key without reporting a release, so nothing that acts on a
        // release is set off.
        Assert.False(Input.IsDown(Key.W) || Input.WasReleased(Key.W));
    }

    /// <summary>
    /// Travel is rescaled and not just cut off. With a dead zone of 0.2 and a full tilt of 1, a raw
    /// 0.6 gives 0.4 / 0.8 = 0.5; beyond full tilt it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(1.3f, 1)]
    public void ASticksTravelBeginsAtItsDeadZone(float raw, float expected)
    {
        Input.Post(InputEvent.Tilt(PadStick.Right, new Vector2(0, raw)));
        game.Step();
        Assert.Equal(expected, Input.Tilt(PadStick.Right).Y, 3);
    }
}
