/*
 * Checks that a rewarded video reports one result and that only certain addresses reach the
 * browser, which a list's Add method replaces here.
 */
namespace Cinderframe.Tests.Platform;

public sealed class ServiceTests
{
    [Theory]
    [InlineData(LocalVideos.Seconds - 0.1f, false)]
    [InlineData(LocalVideos.Seconds + 0.1f, true)]
    public void AVideoPaysOnceAndOnlyWhenItRanToItsEnd(float watched, bool pays)
    {
        using var game = new TestGame();
        var (videos, results) = (game.World.Get<LocalVideos>(), new List<bool>());
        // The video has to run on real time, as the game clock stands still. Cancelling early
        // reports false; cancelling after the end adds no second result, and the extra run would
        // reveal a late one.
        Clock.Scale = 0;
        videos.Load("gift");
        videos.Show("gift", results.Add);
        game.Run(watched);
        videos.Cancel();
        game.Run(LocalVideos.Seconds);
        Assert.Equal([pays], results);
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("privacy.html", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("../../README.md", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebPagesAndShippedPagesOpen(string address, bool opens)
    {
        using var game = new TestGame();
        var opened = new List<Uri>();
        game.World.Services.Links.Browser = opened.Add;
        Assert.Equal(opens, game.World.Services.Links.Open(address));
        Assert.Equal(opens ? 1 : 0, opened.Count);
    }
}
