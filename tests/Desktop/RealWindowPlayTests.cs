/*
 * Plays the published or built game in its own process on a virtual display, and judges it by its
 * stored settings, exit code and error output. Clicks go to fixed pixels, and since one may come
 * too early, each stage repeats its key and clicks.
 */
namespace Cinderframe.Tests.Desktop;

/// <summary>The real program, worked with mouse and keys. Each step is repeated until the profile shows it.</summary>
public sealed class RealWindowPlayTests
{
    // Pixels of a 1280 x 720 window.
    private const string FirstMarker = "345 440";
    private const string VibrationBox = "400 415";
    private const string ToHangar = "513 567";
    private const string Quit = "1150 578";

    [Fact]
    public void APlayerChoosesAMissionChangesASettingInItsPauseReturnsAndQuits()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(RunningProgram.Game, new() { ["DISPLAY"] = display.Name }, files =>
        {
            // This runs before the process starts, and the commit puts the finished mission where
            // the game will read it.
            var settings = new Settings(files);
            settings.SetInt("CompleteMissions", 1);
            settings.Commit();
        });
        game.WaitUntil(display.ShowsAPicture);

        void Work(string key, params string[] clicks)
        {
            display.Xdotool("key", key, "sleep", "0.4");
            foreach (var pixel in clicks)
                display.Xdotool(["mousemove", .. pixel.Split(' '), "click", "1", "sleep", "0.2"]);
        }

        void WorkUntilStored(string setting, string key, string click) => game.WaitUntil(() =>
        {
            Work(key, click);
            // Settings are opened anew on each try, because another process writes them.
            return new Settings(game.Files).Has(setting);
        });

        WorkUntilStored("LastGameWinDay", "Return", FirstMarker);
        WorkUntilStored("VibrationSettings", "Escape", VibrationBox);
        // WaitUntil would fail here, as it treats the program's end as an error, so the tries are
        // counted instead.
        for (var i = 0; i < 100 && !game.HasEnded; i++)
            Work("Escape", ToHangar, Quit);

        Assert.True(game.HasEnded);
        Assert.Equal((0, ""), game.Finish());
    }
}
