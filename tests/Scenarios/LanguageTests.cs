using Cinderframe.Tests.Desktop;

namespace Cinderframe.Tests.Scenarios;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("tr_TR.UTF-8")]
    [InlineData("de_DE.UTF-8")]
    public void TheSystemLocaleChangesNeitherContentNorNumbersNorSaves(string locale)
    {
        // A veteran's profile is written to the save files and read back before the mission starts.
        static string Play(string systemLocale)
        {
            string[] command = [.. RunningProgram.Workbench, "autoplay", "3", "--trace"];
            using var run = new RunningProgram(command, new() { ["LC_ALL"] = systemLocale });
            Assert.Equal("", run.Finish().Errors);
            return run.Output;
        }

        var expected = Play("en_GB.UTF-8");
        Assert.Contains("Mission_3: ", expected);
        Assert.Equal(expected, Play(locale));
    }
}
