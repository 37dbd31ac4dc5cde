/*
 * Reads a language's folder into a dictionary from term to text. Of is the way in, since the
 * constructor is private, and it caches by language; Find gives null for an absent term.
 */
namespace Cinderframe.Platform.Localisation;

/// <summary>The texts of one language, read once and shared by all worlds.</summary>
public sealed class TermTable
{
    private readonly Dictionary<string, string> texts;

    private TermTable(ContentFolder folder) => texts = folder.Ids.ToDictionary(term => term, term => folder.Raw(term).AsText());

    public static string FolderOf(Language language) => $"text/{language}";

    public static TermTable Of(ContentLibrary content, Language language) =>
        content.Cached(language, () => new TermTable(content.Folder(FolderOf(language))));

    public string? Find(string term) => texts.GetValueOrDefault(term);
}
