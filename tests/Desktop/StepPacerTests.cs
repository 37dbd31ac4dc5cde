/*
 * Feeds a StepPacer ten seconds of equal picture times and sums the steps it returns, at fast and
 * slow rates and at one where the limit per picture decides.
 */
namespace Cinderframe.Tests.Desktop;

public sealed class StepPacerTests
{
    [Theory]
    [InlineData(144, 600)]
    [InlineData(25, 600)]
    [InlineData(59.9, 599)]
    [InlineData(2, 20 * StepPacer.MostStepsPerPicture)]
    public void TenSecondsOfPicturesAreTenSecondsOfStepsUpToTheLimit(double picturesPerSecond, int expectedSteps)
    {
        var pacer = new StepPacer();
        // At 2 pictures a second this makes 20 calls of half a second, each held to
        // MostStepsPerPicture.
        var steps = Enumerable.Range(0, (int)(10 * picturesPerSecond))
            .Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1 / picturesPerSecond)));
        Assert.InRange(steps, expectedSteps - 1, expectedSteps);
    }
}
