/*
 * Runs the game as a separate process on a virtual X display, steers it with xdotool, and judges
 * it by the pixels on the screen, the exit code and the error text. The tests that steer it first
 * wait for a picture, because before that there may be no window to find. Whether a mission is
 * running or waiting is read from whether the screen changes over a short time.
 */
namespace Cinderframe.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// Starts an xdotool chain whose later commands act on the window found; the anchors keep out
    /// titles that merely contain the game's.
    /// </summary>
    private static readonly string[] GameWindow = ["search", "--name", $"^{GameLauncher.Title}$"];

    [Fact]
    public void TheGameDrawsSurvivesResizingAndWritesItsSettingsAsItCloses()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(RunningProgram.Game, new() { ["DISPLAY"] = display.Name });
        game.WaitUntil(() => display.ShowsAPicture());

        // Through a window of one pixel, which only a window manager would forbid, so that each shape is drawn afresh.
        foreach (var (width, height) in new[] { ("301", "707"), ("960", "720"), ("1280", "548"), ("240", "240") })
        {
            // The pause leaves the screen without the old picture, which could otherwise satisfy
            // the wait below before the new shape was drawn.
            display.Xdotool([.. GameWindow, "windowsize", "--sync", "1", "1", "sleep", "0.2"]);
            display.Xdotool([.. GameWindow, "windowsize", "--sync", width, height]);
            game.WaitUntil(() => display.ShowsAPicture());
        }

        Assert.Equal((0, ""), game.Close());
        Assert.True(game.Files.Exists(Settings.FileName));
    }

    [Fact]
    public void AMissionLeftForAnotherWindowWaitsAndHearsNoKeysMeantForThatWindow()
    {
        var moment = TimeSpan.FromSeconds(0.7);
        // Depth zero keeps the search to the root window, so focusing the result takes the
        // keyboard from the game.
        string[] otherWindow = ["search", "--maxdepth", "0", "--name", ""];
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(
            [.. RunningProgram.Workbench, "play", "EndlessMission"], new() { ["DISPLAY"] = display.Name });
        // A changing screen proves that the mission is running; without that, the stillness
        // awaited below would mean nothing.
        game.WaitUntil(() => display.ShowsAPicture() && !display.StaysStill(moment));

        // The key goes down while the game has the focus and comes up when it has not, so the game
        // gets no release from its own window.
        display.Xdotool(["keydown", "d", .. otherWindow, "windowfocus"]);
        game.WaitUntil(() => display.StaysStill(moment));
        // Escape resumes a waiting mission, as the next step shows, so a game that heard this one
        // would start moving.
        display.Xdotool("keyup", "d", "key", "Escape");
        Assert.True(display.StaysStill(moment));
        display.Xdotool([.. GameWindow, "windowfocus", "--sync", "key", "Escape"]);
        game.WaitUntil(() => !display.StaysStill(moment));

        // Minimised and brought back, as a window manager would, with the keyboard. A mission that went on would never be still.
        display.Xdotool([.. GameWindow, "windowunmap", "--sync", "windowmap", "--sync", "windowfocus", "--sync"]);
        game.WaitUntil(() => display.ShowsAPicture() && display.StaysStill(moment));
        display.Xdotool("key", "Escape");
        game.WaitUntil(() => !display.StaysStill(moment));
        Assert.Equal((0, ""), game.Close());
    }

    [Theory]
    [InlineData("DISPLAY", null, "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneLine(string variable, string? value, string message)
    {
        using var display = new VirtualDisplay();
        // Indexers in an initialiser run in order, so the row for DISPLAY replaces the entry
        // before it, where Add would throw on the duplicate.
        using var game = new RunningProgram(RunningProgram.Game, new() { ["DISPLAY"] = display.Name, [variable] = value });
        var (exitCode, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains(message, Assert.Single(errors.Split('\n')));
    }
}
