/*
 * Checks how the light controller tints static geometry through fades, oscillation and direct
 * colours, and how it gives the baked light back. The constructor creates one controller for each
 * test, while the scenery is added inside the tests, because one case needs it missing.
 */
namespace Cinderframe.Tests.Game;

public sealed class LightControllerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly LightController lights;

    public LightControllerTests() => lights = game.Create("LightController: {}").Require<LightController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFadeGoesOnWhileTimeStandsAndEndsOnTheBakedLight()
    {
        var scenery = AddScenery();
        lights.TweenColor(Color.Red, 0, 1, 1);
        // The second fade replaces the first at once, before any step. Halfway through its 3
        // seconds the amount is 0.5; the rest runs with game time stopped.
        lights.TweenColor(Color.Black, 1, 0, 3);
        Assert.Equal((Color.Black, 1f), (scenery.TintColor, scenery.TintAmount));

        game.Run(1.5f);
        Assert.Equal(0.5f, scenery.TintAmount, 0.02f);
        Clock.Scale = 0;
        game.Run(1.6f);
        Assert.Equal((Color.Black, 0f), (scenery.TintColor, scenery.TintAmount));
    }

    [Fact]
    public void AnOscillationApproachesItsStartAndThenSwings()
    {
        AddScenery();
        lights.OscilateColor(Color.Red, 0.5f, 1, 1);
        // The value climbs from 0 to 0.5 in the first second, then swings between 0.5 and 1, one
        // second each way.
        foreach (var expected in new[] { 0.25f, 0.5f, 0.75f, 1, 0.75f, 0.5f, 0.75f })
        {
            game.Run(0.5f);
            Assert.Equal(expected, lights.CurrentT, 0.03f);
        }
    }

    [Fact]
    public void OnlyTheControllerThatTintedRestoresTheLight()
    {
        Assert.Throws<InvalidOperationException>(() => lights.SetColor(Color.Red, 1));
        var scenery = AddScenery();
        lights.SetColor(Color.Red, 0.7f);
        // The surplus controller reports an error, and the tint of 0.7 must survive it. Only
        // destroying the first controller clears the tint.
        game.Create("LightController: {}");
        game.Step();
        game.ExpectError("second instance");
        Assert.Equal(0.7f, scenery.TintAmount);

        lights.Destroy();
        game.Step();
        Assert.Equal(0, scenery.TintAmount);
    }

    private StaticGeometry AddScenery() => game.Create("StaticGeometry: {}").Require<StaticGeometry>();
}
