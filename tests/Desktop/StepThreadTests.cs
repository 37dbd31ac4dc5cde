/*
 * Drives one StepThread through pairs of Begin and an ending call, to show where a fault raised
 * inside a step comes out. The thread is reused after each fault, so a fault that was reported but
 * not cleared would spoil the next pair.
 */
namespace Cinderframe.Tests.Desktop;

public sealed class StepThreadTests
{
    [Fact]
    public void AFaultOfTheStepsIsThrownByTheWaitAndKeptBesideTheCallersOwn()
    {
        using var game = new TestGame();
        using var thread = new StepThread(game.World);
        var steps = 0;

        thread.Begin(() => steps++, steps: 3, record: null);
        thread.End();
        Assert.Equal(3, steps);

        thread.Begin(() => throw new InvalidOperationException("step"), steps: 1, record: null);
        // Throws accepts the exact type only, so a fault wrapped in an AggregateException would
        // fail here.
        Assert.Equal("step", Assert.Throws<InvalidOperationException>(thread.End).Message);

        thread.Begin(() => throw new InvalidOperationException("step"), steps: 1, record: null);
        var both = Assert.Throws<AggregateException>(() => thread.EndBeside(new InvalidOperationException("drawing")));
        Assert.Equal(["drawing", "step"], both.InnerExceptions.Select(fault => fault.Message));

        thread.Begin(() => steps++, steps: 1, record: null);
        // With no fault from the step there is nothing to combine: the call waits, throws nothing,
        // and the count goes from 3 to 4.
        thread.EndBeside(new InvalidOperationException("drawing"));
        Assert.Equal(4, steps);
    }
}
