namespace Cinderframe.Platform.Audio;

/// <summary>
/// A repeating row of steps: a degree, a chord such as <c>0+2+4</c>, <c>x</c> or the softer <c>o</c> for a drum,
/// <c>-</c> to hold and <c>.</c> to rest. Bar lines are only for the reader.
/// </summary>
public sealed class NotePattern(NotePattern.Note?[] steps) : IContentValue<NotePattern>
{
    private const float SoftAccent = 0.45f;

    public static NotePattern Read(Data data, ContentLibrary content)
    {
        var words = data.AsText().Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return new NotePattern([.. words.Select((word, i) =>
        {
            var length = 1 + words.Skip(i + 1).TakeWhile(next => next == "-").Count();
            return word switch
            {
                "." or "-" => null,
                "x" or "o" => new Note([null], length, word == "x" ? 1 : SoftAccent),
                _ => new Note([.. word.Split('+').Select(degree => (int?)new DataText(data.Source, degree).AsInt())], length, 1),
            };
        })]);
    }

    public Note? NoteAt(int step) => steps[step % steps.Length];

    /// <summary>A drum has no degree.</summary>
    public sealed record Note(int?[] Degrees, int Steps, float Accent);
}
