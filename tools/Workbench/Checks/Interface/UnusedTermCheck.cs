using System.Text.RegularExpressions;

namespace Cinderframe.Workbench;

/// <summary>Every term can be put together from what the game's code and content mention.</summary>
public sealed class UnusedTermCheck : IContentCheck
{
    private static readonly Regex Word = new(@"[\w/]+");

    /// <summary>A word that touches the quote of a string or the brace of one of its holes.</summary>
    private static readonly Regex QuotedWord = new(@"(?<=[""}])[\w/]+(?=[""{])");

    public string Name => "unused terms";

    public void Run(ContentLibrary content, CheckReport report)
    {
        var pieces = PiecesOf(content);
        var english = content.Folder(TermTable.FolderOf(Language.English));
        report.ForEach(english.Ids, term =>
        {
            if (!IsMadeOf(term, pieces))
                throw english.Raw(term).Error($"nothing uses \"{term}\"");
        });
    }

    // Terms are often composed at run time, from a family and the name of a class, an enum's member or an entry.
    private static HashSet<string> PiecesOf(ContentLibrary content)
    {
        var types = typeof(GameLauncher).Assembly.GetTypes();
        var code = content.Files(Path.Combine("..", "src", "Game"), "*.cs");
        var authored = new[] { ContentLibrary.Templates, ContentLibrary.Scenes, ContentLibrary.Tables, "trees" }
            .SelectMany(folder => content.Files(folder, "*.yaml"));
        return
        [
            .. types.Select(type => type.Name),
            .. types.Where(type => type.IsEnum).SelectMany(Enum.GetNames),
            .. SpriteCatalogue.Of(content).Names,
            .. Matches(code, QuotedWord),
            .. Matches(authored, Word),
        ];
    }

    private static IEnumerable<string> Matches(IEnumerable<string> files, Regex pattern) => files
        .SelectMany(file => pattern.Matches(File.ReadAllText(file)))
        .Select(match => match.Value)
        .Where(word => word.Length > 1);

    private static bool IsMadeOf(string rest, HashSet<string> pieces) =>
        rest.Length == 0
        || (!char.IsLetter(rest[0]) && IsMadeOf(rest[1..], pieces))
        || Enumerable.Range(1, rest.Length).Any(length => pieces.Contains(rest[..length]) && IsMadeOf(rest[length..], pieces));
}
