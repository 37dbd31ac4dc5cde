namespace Cinderframe.Workbench;

/// <summary>The words after the verb: plain ones, and options written as <c>--name value</c> or just <c>--name</c>.</summary>
public sealed class Arguments
{
    private const string OptionMark = "--";

    private readonly List<string> plain = [];
    private readonly List<(string Name, string Value)> options = [];

    public Arguments(params string[] words)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (!IsOption(words[i]))
                plain.Add(words[i]);
            else
                options.Add((words[i][OptionMark.Length..], i + 1 < words.Length && !IsOption(words[i + 1]) ? words[++i] : ""));
        }
    }

    public IReadOnlyList<string> Plain => plain;

    /// <summary>The first plain word as a scene's name; a mission's number stands for its scene.</summary>
    public string Scene => plain is [var word, ..] ? SceneNamed(word) : throw new UsageException("Name a scene.");

    /// <summary>How many missions the player has won: as given, or else all before the mission that is named.</summary>
    public int ProgressFor(string word) => Number("progress", int.TryParse(word, out var mission) ? mission - 1 : 0);

    public static string SceneNamed(string word) => int.TryParse(word, out var number) ? $"Prototype Mission_{number}" : word;

    /// <summary>Reads a word such as <c>1,2.5</c>.</summary>
    public static float[] Numbers(string word, char separator = ',') => Array.ConvertAll(word.Split(separator),
        part => float.TryParse(part, out var number) ? number : throw new UsageException($"\"{part}\" is no number."));

    public static T Named<T>(string word)
        where T : struct, Enum => Enum.TryParse<T>(word, ignoreCase: true, out var value)
        ? value
        : throw new UsageException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    public bool Has(string name) => All(name).Any();

    public IEnumerable<string> All(string name) => options.Where(option => option.Name == name).Select(option => option.Value);

    public string? Text(string name) => All(name).LastOrDefault();

    public string Required(string name) => Text(name) ?? throw new UsageException($"{OptionMark}{name} is missing.");

    public T Number<T>(string name, T fallback)
        where T : IParsable<T>
    {
        if (Text(name) is not { } text)
            return fallback;

        return T.TryParse(text, null, out var value) ? value : throw new UsageException($"{OptionMark}{name} takes a number.");
    }

    private static bool IsOption(string word) => word.StartsWith(OptionMark, StringComparison.Ordinal);
}
