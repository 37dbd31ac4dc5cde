/*
 * Compares each language's folder of terms with the English one, in both directions, and then
 * looks for a font for each character. Languages are examined in parallel, and English is compared
 * with itself, which leaves only the font test to matter for it.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Cinderframe.Workbench;

/// <summary>Every language has the terms of English and no others, with the same marks, in characters that a font has.</summary>
public sealed class TranslationCheck : IContentCheck
{
    /// <summary>Placeholders, colour codes and the two kinds of icon mark.</summary>
    private static readonly Regex Marks = new(@"%value\d*%|\{\d+\}|\[(?:[0-9a-fA-F]{6}|[0-9a-fA-F]{8}|-)\]|#\w+#|%p\w+\$");

    public string Name => "translations";

    /// <summary>
    /// The names of the languages serve as ids, so a word given to the verb can pick out one
    /// language.
    /// </summary>
    public void Run(ContentLibrary content, CheckReport report) =>
        report.ForEach(Enum.GetNames<Language>(), name =>
        {
            // Each parallel run owns its font library and disposes of it.
            using var fonts = new FontLibrary();
            Examine(content, Enum.Parse<Language>(name), fonts, report);
        });

    private static void Examine(ContentLibrary content, Language language, FontLibrary fonts, CheckReport report)
    {
        var english = content.Folder(TermTable.FolderOf(Language.English));
        var own = content.Folder(TermTable.FolderOf(language));
        foreach (var term in english.Ids.Where(term => !own.Has(term)))
            report.Add(english.Raw(term).Error($"\"{term}\" is missing in {language}").Message);

        var font = new FontChoice(language, IsBold: false);
        foreach (var term in own.Ids)
        {
            var text = own.Raw(term);
            if (!english.Has(term))
                report.Add(text.Error($"English has no \"{term}\"").Message);
            else if (MarksOf(english.Raw(term)) is var expected && expected != MarksOf(text))
                report.Add(text.Error($"expected the marks \"{expected}\", but found \"{MarksOf(text)}\"").Message);

            // Goes by runes rather than chars, so a character stored as a surrogate pair is looked
            // up as one code point.
            foreach (var character in text.AsText().EnumerateRunes())
            {
                // Control characters such as line breaks are never drawn and need no font.
                if (!Rune.IsControl(character) && fonts.FaceFor(character.Value, font) is null)
                    report.Add(text.Error($"no installed font has \"{character}\" (U+{character.Value:X4})").Message);
            }
        }
    }

    /// <summary>
    /// Sorted, so a translation may move its marks but not drop or repeat one: "{1} of {0}" and
    /// "{0}: {1}" both give "{0} {1}".
    /// </summary>
    private static string MarksOf(Data text) =>
        string.Join(' ', Marks.Matches(text.AsText()).Select(mark => mark.Value).Order(StringComparer.Ordinal));
}
