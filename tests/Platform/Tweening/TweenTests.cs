/*
 * Checks when tweens start, which clock they follow, how they loop and which callbacks fire when
 * they end early. Tweens are built on a node and move only while the game runs, so each test sets
 * them up, runs a chosen time and reads the node's position.
 */
namespace Cinderframe.Tests.Platform;

public sealed class TweenTests
{
    [Fact]
    public void ATweenReadsItsStartWhenItBeginsAndLandsExactly()
    {
        using var game = new TestGame();
        var node = new Node("mover");
        node.TweenLocalX(0.7f, 1).Eased(Ease.Linear).Delayed(1);
        game.Run(0.5f);
        // The move happens during the delay, so the tween must start from 0.1. Half a second into
        // its run it is at 0.1 + 0.6 / 2 = 0.4.
        node.LocalPosition = new Vector3(0.1f, 0, 0);
        game.Run(1);
        Assert.Equal(0.4f, node.LocalPosition.X, 3);
        game.Run(0.5f);
        Assert.Equal(0.7f, node.LocalPosition.X);
    }

    /// <summary>
    /// The curve has three equal legs, up, down and up: 1/6 is halfway up the first, 1/2 halfway
    /// down the second.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1 / 6f, 0.5f)]
    [InlineData(1 / 3f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2 / 3f, 0f)]
    [InlineData(5 / 6f, 0.5f)]
    [InlineData(1f, 1f)]
    public void AFlashGoesThereBackAndThereAgain(float time, float expected) =>
        Assert.Equal(expected, Ease.Flash.Evaluate(time), 4);

    [Fact]
    public void KillingSkipsTheCallbacksAndCompletingFiresThem()
    {
        using var game = new TestGame();
        var (node, doomed, calls) = (new Node("mover"), new Node("doomed"), new List<string>());
        node.TweenLocalX(1, 1).Then(() => calls.Add("killed")).Kill();
        doomed.TweenLocalX(1, 1).Then(() => calls.Add("destroyed"));
        doomed.Destroy();
        Tween.Sequence(node).Append(node.TweenLocalY(2, 1)).Call(() => calls.Add("inner"))
            .Then(() => calls.Add("outer")).Complete();
        game.Run(2);
        Assert.Equal(["inner", "outer"], calls);
        Assert.Equal(new Vector3(0, 2, 0), node.LocalPosition);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStandsStill()
    {
        using var game = new TestGame();
        var node = new Node("mover");
        Clock.Scale = 0;
        node.TweenLocalX(1, 1);
        // Real time set on the sequence also covers the tween appended to it: 0.5 of waiting and
        // 0.5 of moving fill the second.
        Tween.Sequence(node).Wait(0.5f).Append(node.TweenLocalY(1, 0.5f)).InRealTime();
        game.Run(1);
        Assert.Equal(Vector3.Up, node.LocalPosition);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 0.25f, 1)]
    [InlineData(LoopStyle.Yoyo, 0.75f, 0)]
    public void ALoopedSequencePlaysItsPartsAgain(LoopStyle style, float inSecondPass, float atEnd)
    {
        using var game = new TestGame();
        var node = new Node("mover");
        Tween.Sequence(node).Append(node.TweenLocalX(1, 1).Eased(Ease.Linear)).Looped(2, style);
        // A quarter into the second pass, Restart is at 0.25 and Yoyo, running backwards, at 0.75.
        game.Run(1.25f);
        Assert.Equal(inSecondPass, node.LocalPosition.X, 3);
        game.Run(1);
        Assert.Equal(atEnd, node.LocalPosition.X);
    }
}
