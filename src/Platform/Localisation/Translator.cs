namespace Cinderframe.Platform.Localisation;

/// <summary>The language of a world, and its texts in that language.</summary>
public sealed class Translator
{
    private readonly ContentLibrary content = World.Current.Content;
    private readonly HashSet<string> reported = [];
    private TermTable? english;
    private TermTable? current;

    /// <summary>Choosing a language whose font is missing gives English.</summary>
    public Language Language
    {
        get;
        set
        {
            MissingFont = FindMissingFont?.Invoke(value);
            field = MissingFont is null ? value : Language.English;
            current = null;
            if (MissingFont is not null)
                Log.Warning($"{value} can't be shown until the font \"{MissingFont}\" is installed.");
        }
    }

    /// <summary>The font that the language last chosen lacks, if any.</summary>
    public string? MissingFont { get; private set; }

    /// <summary>The user's language, where the game speaks it. The program sets this before the game starts.</summary>
    public Language SystemLanguage { get; set; }

    /// <summary>Set by a program that has fonts.</summary>
    public Func<Language, string?>? FindMissingFont { get; set; }

    private TermTable English => english ??= TermTable.Of(content, Language.English);

    public bool Has(string term) => English.Find(term) is not null;

    /// <summary>Falls back to English. A term that English lacks too is an error, and stands for itself.</summary>
    public string Get(string term)
    {
        current ??= TermTable.Of(content, Language);
        if ((current.Find(term) ?? English.Find(term)) is { } text)
            return text;

        if (reported.Add(term))
            Log.Error($"There is no term \"{term}\".");
        return term;
    }
}
