namespace Cinderframe.Game.Missions;

/// <summary>Fills a word's blanks from a line: <c>$</c> is its subject, <c>$key=default</c> a further key.</summary>
internal sealed class Blanks(DataMap line, string word)
{
    private readonly HashSet<string> used = [word];

    /// <summary>The keys of the line that no blank asked for.</summary>
    public DataMap Unused() => line.Without([.. used]);

    /// <summary>A copy that points at the line when it is at fault. A member whose blank stays empty is left out.</summary>
    public DataMap Fill(DataMap meaning)
    {
        var filled = new DataMap(line.Source);
        foreach (var (key, value) in meaning)
        {
            var result = value switch
            {
                DataMap inner => Fill(inner),
                DataText { Value: ['$', .. var blank] } => Answer(blank.Split('=')),
                DataText text => new DataText(line.Source, text.Value),
                _ => value,
            };
            if (result is not (null or DataNull))
                filled[key] = result;
        }

        return filled;
    }

    private Data? Answer(string[] blank)
    {
        var key = blank[0].Length == 0 ? word : blank[0];
        used.Add(key);
        if (line.Find(key) is { } given and not DataNull)
            return given;

        return blank is [_, var fallback] ? new DataText(line.Source, fallback) : null;
    }
}
