using System.Globalization;

namespace Cinderframe.Platform.UI;

/// <summary>Finds the runs of characters that a reader sees as one, and the places where a line may break.</summary>
public static class TextClusters
{
    private const char Virama = '\u094d';
    private const string NeverStartsLine = ",.!?:;%)…、。，．・：；？！％）」』】》〉”’ー〜～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverEndsLine = "(（「『【《〈“‘";

    /// <summary>The index after the cluster that begins at an index.</summary>
    public static int Next(ReadOnlySpan<char> text, int index)
    {
        // In Devanagari a virama binds the next consonant into the same conjunct.
        do
            index += StringInfo.GetNextTextElementLength(text[index..]);
        while (index < text.Length && text[index - 1] == Virama && char.IsLetter(text[index]));
        return index;
    }

    public static bool MayBreakBefore(ReadOnlySpan<char> text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);

        // French sets a space before its tall punctuation, and that space holds.
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;

        var endsCompound = before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
        return before is ' ' or '\u200b' || endsCompound || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after);
    }

    // Kana, Han and their punctuation. Korean has spaces and breaks at them.
    private static bool IsWrittenWithoutSpaces(char character) =>
        character is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
