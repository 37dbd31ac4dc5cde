/*
 * Checks that settings outlive a relaunch and that an unreadable file gives way to defaults while
 * its text is kept under another name.
 */
namespace Cinderframe.Tests.Platform;

public sealed class SettingsTests
{
    [Fact]
    public void CommittedValuesSurviveARestartWithTheirKind()
    {
        using var game = new TestGame();
        game.World.Settings.SetInt("Count", -3);
        game.World.Settings.SetString("Time", "42");
        game.Relaunch();
        var settings = game.World.Settings;
        // "Time" was stored as a string, so reading it as an integer gives the default 9, not 42.
        Assert.Equal((-3, "42", 9), (settings.GetInt("Count"), settings.GetString("Time"), settings.GetInt("Time", 9)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Count\": 1, \"Tim")]
    [InlineData("[1]")]
    [InlineData("{ \"Count\": 1, \"Big\": 1e99 }")]
    public void ADamagedFileIsSetAsideAndTheDefaultsAreUsed(string text)
    {
        using var game = new TestGame();
        var files = game.World.Files;
        File.WriteAllText(files.PathOf(Settings.FileName), text);
        // One bad entry spoils the whole file: even the intact Count of 1 is ignored in favour of
        // 7.
        Assert.Equal(7, new Settings(files).GetInt("Count", 7));
        game.ExpectError("damaged");
        Assert.Equal(text, File.ReadAllText(files.PathOf(Settings.FileName + ".damaged-1")));
    }
}
