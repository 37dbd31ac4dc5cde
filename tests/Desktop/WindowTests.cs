namespace Cinderframe.Tests.Desktop;

public sealed class WindowTests
{
    [Fact]
    public void TheGameDrawsSurvivesResizingAndWritesItsSettingsAsItCloses()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(RunningProgram.Game, new() { ["DISPLAY"] = display.Name });
        game.WaitUntil(() => display.ShowsAPicture());
        display.Xdotool("search", "--name", $"^{GameLauncher.Title}$", "windowsize", "--sync", "301", "707");
        game.WaitUntil(() => display.ShowsAPicture());

        Assert.Equal((0, ""), game.Close());
        Assert.True(game.Files.Exists(Settings.FileName));
    }

    [Theory]
    [InlineData("DISPLAY", null, "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneLine(string variable, string? value, string message)
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(RunningProgram.Game, new() { ["DISPLAY"] = display.Name, [variable] = value });
        var (exitCode, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains(message, Assert.Single(errors.Split('\n')));
    }
}
