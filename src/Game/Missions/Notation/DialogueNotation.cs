/*
 * Builds a Dialog node from a conversation's name by collecting the matching term keys of the
 * English texts. For the name Intro, the term Dialogues/Intro/10/ACE gives the Character ACE and
 * the StringId Intro/10/ACE.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Finds a conversation's lines among the English terms, whose keys read <c>Dialogues/NAME/NUMBER/SPEAKER</c>.</summary>
internal static class DialogueNotation
{
    private const string EnglishTexts = "text/English";
    private const string Family = "Dialogues/";

    public static DataMap SpellOut(DataText name, ContentLibrary content)
    {
        var prefix = $"{Family}{name.Value}/";
        var lines = content.Folder(EnglishTexts).Ids
            .Where(term => term.StartsWith(prefix, StringComparison.Ordinal))
            .Select(term => (Term: term, Parts: term[prefix.Length..].Split('/')))
            .OrderBy(line => new DataText(name.Source, line.Parts[0]).AsInt())
            .Select(line => new DataMap(name.Source)
            {
                { nameof(DialogLineItem.Character), line.Parts[^1] },
                { nameof(DialogLineItem.StringId), line.Term[Family.Length..] },
            })
            .ToList();
        if (lines.Count == 0)
            throw name.Error($"no English term begins with \"{prefix}\"");

        return new DataMap(name.Source)
        {
            { nameof(Dialog.Name), name },
            { nameof(Dialog.DialogItems), new DataList(name.Source, lines) },
        };
    }
}
