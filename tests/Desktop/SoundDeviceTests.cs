/*
 * Runs the real game program on a virtual display with a substitute SDL audio driver, and judges
 * its sound from outside the process. One test has SDL's disk driver write the samples to a file,
 * which Record polls until the caller's predicate accepts them; the other names a driver that
 * cannot be found and reads the exit code and the error text instead.
 */
using System.Runtime.InteropServices;

namespace Cinderframe.Tests.Desktop;

public sealed class SoundDeviceTests
{
    /// <summary>
    /// Counted in elements of the recording, so that it can be compared with its Length.
    /// </summary>
    private const int SamplesPerSecond = Synthesiser.SampleRate * 2;
    private const int PatienceInSeconds = 8;

    [Fact]
    public void TheStoryHasMusicUnlessTheSettingTurnsItOff()
    {
        var heard = Record(musicSetting: 1, enough: recording => recording.Any(sample => sample != 0));

        // The muted game is given all the time that the other needed, and more.
        var muted = Record(
            musicSetting: 0, enough: recording => recording.Length > heard.Length + PatienceInSeconds * SamplesPerSecond);
        Assert.DoesNotContain(muted, sample => sample != 0);
    }

    [Fact]
    public void WithoutASoundCardTheGameRunsSilently()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(
            RunningProgram.Game, new() { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "absent" });
        game.WaitUntil(() => display.ShowsAPicture());
        var (exitCode, errors) = game.Close();
        Assert.Equal(0, exitCode);
        // Split makes a second element even of a trailing line break, so Single demands exactly
        // one unterminated line.
        Assert.StartsWith("info: No sound", Assert.Single(errors.Split('\n')));
    }

    private static short[] Record(int musicSetting, Func<short[], bool> enough)
    {
        // Disposal runs in reverse order of declaration: the game ends before its display, and the
        // folder goes last.
        using var home = new ScratchFolder();
        // The settings must be committed before the game starts, in the folder that XDG_DATA_HOME
        // below leads it to.
        var settings = new Settings(new DataFolder(home.PathOf(GameLauncher.Title)));
        settings.SetInt("MusicSettings", musicSetting);
        settings.Commit();

        var file = home.PathOf("recording");
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(RunningProgram.Game, new()
        {
            ["DISPLAY"] = display.Name,
            ["XDG_DATA_HOME"] = home.Path,
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = file,
            ["SDL_AUDIO_FORMAT"] = "S16",
        });
        // The file is tested first, because reading it before the driver has created it would
        // throw.
        game.WaitUntil(() => File.Exists(file) && enough(Read()));
        Assert.Equal(0, game.Close().ExitCode);
        return Read();

        short[] Read()
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.2));
            // The game may be in the middle of a write; Cast drops an odd last byte, so 5 bytes
            // give 2 samples.
            return MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file)).ToArray();
        }
    }
}
