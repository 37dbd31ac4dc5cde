/*
 * Looks for names of sounds in two places: values in the content whose key ends in "sound", and
 * quoted words on lines of the game's source that play or define one. ExamineData walks the parsed
 * data and ExamineCode reads source line by line. Both test the names against the folders of
 * sounds and music, and add to one report.
 */
using System.Text.RegularExpressions;

namespace Cinderframe.Workbench;

/// <summary>Every sound and piece of music that content or code names exists. The game only finds out by playing it.</summary>
public sealed class SoundCheck : IContentCheck
{
    private static readonly string[] Folders =
        [ContentLibrary.Templates, ContentLibrary.Scenes, ContentLibrary.Tables, "vocabulary", "trees"];

    /// <summary>
    /// Matches keys such as "HitSound" or "sound", but not "Sounds".
    /// </summary>
    private static readonly Regex SoundMember = new("[Ss]ound$");

    /// <summary>A line that plays a sound, or that gives a constant or a member named after one its value.</summary>
    private static readonly Regex SoundInCode = new(@"Audio\.(Play|StopAll)|string\?? \w*[Ss]ound\d* (\{.*\} )?=");

    private static readonly Regex MusicInCode = new(@"Music\.Play\(|string \w*SoundTrigger (\{.*\} )?=");
    private static readonly Regex Literal = new(@"""(\w+)""");

    public string Name => "sounds";

    public void Run(ContentLibrary content, CheckReport report)
    {
        var (sounds, music) = (content.FolderOf(typeof(Sound)), content.FolderOf(typeof(Track)));
        foreach (var folder in Folders.Select(content.Folder))
            report.ForEach(folder.Ids, id => ExamineData("", folder.Raw(id)));

        // Here the ids are file paths, so the report's filter applies to the path.
        report.ForEach(content.Files(Path.Combine("..", "src", "Game"), "*.cs"), ExamineCode);

        void ExamineData(string key, Data data)
        {
            switch (data)
            {
                case DataText { Value: [_, ..] name } when SoundMember.IsMatch(key):
                    // Guarded by its own Try, so a name that can't be read doesn't end the walk
                    // through the rest of this id.
                    report.Try(() => sounds.Raw(name, data));
                    break;
                case DataList list:
                    // Items keep the key of their list, so each name in a list under "HitSound" is
                    // tested.
                    foreach (var item in list)
                        ExamineData(key, item);
                    break;
                case DataMap map:
                    foreach (var entry in map)
                        ExamineData(entry.Key, entry.Value);
                    break;
            }
        }

        void ExamineCode(string file)
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                // Music is tried first. A line that matches neither pattern leaves kind null, and
                // the comparison with false below then reports nothing.
                var kind = MusicInCode.IsMatch(line) ? music : SoundInCode.IsMatch(line) ? sounds : null;
                // Takes only literals that are a single word: Audio.Play("Boom") tests "Boom",
                // while a string with spaces or holes is passed over.
                foreach (var name in Literal.Matches(line).Select(literal => literal.Groups[1].Value))
                {
                    if (kind?.Has(name) == false)
                        report.Add($"{Path.GetFileName(file)}:{index + 1}: there is no \"{name}\" to play");
                }
            }
        }
    }
}
