/*
 * Checks that a label reports resizing while a tween changes its font size, but not after the same
 * size is set again or once the tween has ended.
 */
namespace Cinderframe.Tests.Platform;

public sealed class LabelTests
{
    [Fact]
    public void ALabelCountsAsResizingOnlyWhileItsFontSizeMoves()
    {
        using var game = new TestGame();
        var label = game.Create("Canvas: {}\nLabel: { FontSize: 24, Text: Go }").Require<Label>();
        game.Step();
        Assert.False(label.IsResizing);

        label.FontSize = 24;
        Assert.False(label.IsResizing);

        label.TweenFontSize(48, seconds: 1);
        game.Step(30);
        Assert.True(label.IsResizing);
        game.Step(40);
        Assert.Equal(48, label.FontSize);
        Assert.False(label.IsResizing);
    }
}
