/*
 * Checks general helpers: rounding for display, arcs and remaps, biased random draws, and the
 * object pool. The tests are independent of each other, and those for draws and the pool run
 * inside a game of their own.
 */
namespace Cinderframe.Tests.Game;

public sealed class UtilitiesTests
{
    [Theory]
    [InlineData(1234, 1200)]
    [InlineData(-1234, -1200)]
    [InlineData(99.95f, 100)]
    [InlineData(10, 10)]
    [InlineData(0.05f, 0.1f)]
    public void ShownNumbersKeepTwoDigits(float value, float shown) =>
        Assert.Equal(shown, Utilities.GetTwoSignificantDigits(value));

    [Fact]
    public void AnArcRisesWithItsSpanAndARemapDoesNotClamp()
    {
        var finish = new Vector3(20, 0, 0);
        var arc = Utilities.GetPointsOfArc(Vector3.Zero, finish, 1, 4, isAbsoluteHeight: false);
        Assert.Equal((Vector3.Zero, new Vector3(10, 1, 0), finish), (arc[0], arc[2], arc[4]));
        // Maps 2 from the range 0 to 1 onto 10 to 20, which gives 10 + 2 * 10 = 30: values beyond
        // the range are carried on, whatever the name says.
        Assert.Equal(30, Utilities.GetValueClampedIn(10, 20, 2, 0, 1));
    }

    [Fact]
    public void BiasedDrawsGatherAboutTheirShareAndStayInRange()
    {
        using var game = new TestGame();
        var draws = Enumerable.Range(0, 4000).Select(_ => Utilities.RandomWithBias(0.25f, 100, 200, 0.1f)).ToList();
        // A share of 0.25 puts the mean at 125, and a spread of 0.1 means a deviation of about 10.
        // The lower bound lies 2.5 deviations away, so among 4000 draws some are cut to exactly
        // 100.
        Assert.InRange(draws.Average(), 124, 126);
        Assert.InRange(Math.Sqrt(draws.Average(draw => Math.Pow(draw - 125, 2))), 9.3, 10.5);
        Assert.Equal(100, draws.Min());
    }

    [Fact]
    public void APoolReusesTheFirstFreeItemAndGrowsOnlyWhenAllAreBusy()
    {
        using var game = new TestGame();
        var pool = new Pool<Node>(node => node.IsActive, (node, on) => node.IsActive = on, () => new Node("item"));
        var items = new[] { pool.GetFree(), pool.GetFree(), pool.GetFree() };
        // The third item is freed before the second, yet the second comes back first: the pool
        // goes by position, not by time of release.
        items[2].IsActive = false;
        pool.Release(items[1]);
        Assert.Equal(items[1..], [pool.GetFree(), pool.GetFree()]);
        Assert.DoesNotContain(pool.GetFree(), items);
    }
}
