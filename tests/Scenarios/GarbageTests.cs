/*
 * Checks that a crowd fight allocates at most 1024 bytes per step, measured after 15 seconds that
 * let its pools fill.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class GarbageTests
{
    [Fact]
    public void AFightOfFortyAllocatesNextToNothingOnceItsPoolsAreFull()
    {
        const int Seconds = 5;
        using var fight = new CrowdFight(40);
        fight.Run(seconds: 15);

        var (_, bytes) = fight.Run(Seconds);

        Assert.True(fight.IsSound);
        Assert.InRange(bytes / (Seconds * GameClock.StepsPerSecond), 0, 1024);
    }
}
