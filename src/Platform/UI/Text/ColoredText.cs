/*
 * Splits a coded text into two parallel lists, one entry per visible character in each, so an
 * index into Plain also serves ColorAt. Read refills both lists and keeps the open colours on a
 * stack, which lets an ended colour fall back to the one around it. Plain is a view of the live
 * list, so it must not be held across another Read.
 */
using System.Runtime.InteropServices;

namespace Cinderframe.Platform.UI;

/// <summary>A text with its codes read: <c>[rrggbb]</c> and <c>[rrggbbaa]</c> begin a colour and <c>[-]</c> ends it.</summary>
public sealed class ColoredText
{
    /// <summary>
    /// Two brackets and eight digits; a closing bracket further on is not looked for.
    /// </summary>
    private const int LongestCode = 10;

    private readonly List<char> characters = [];
    private readonly List<Color?> colors = [];
    private readonly Stack<Color> open = new();

    public ReadOnlySpan<char> Plain => CollectionsMarshal.AsSpan(characters);

    public static string Strip(string text)
    {
        var colored = new ColoredText();
        colored.Read(text);
        return new string(colored.Plain);
    }

    public Color? ColorAt(int index) => colors[index];

    public void Read(ReadOnlySpan<char> text)
    {
        characters.Clear();
        colors.Clear();
        open.Clear();
        while (!text.IsEmpty)
        {
            var codeLength = text[0] == '[' ? ReadCode(text) : 0;
            if (codeLength == 0)
            {
                characters.Add(text[0]);
                colors.Add(open.Count > 0 ? open.Peek() : null);
            }

            text = text[Math.Max(1, codeLength)..];
        }
    }

    public void MakeUpperCase(Language language)
    {
        foreach (ref var character in CollectionsMarshal.AsSpan(characters))
        {
            // Each character is replaced by exactly one, which keeps the indexes in step with the
            // colours.
            character = character switch
            {
                'i' when language == Language.Turkish => 'İ',
                'ı' => 'I',
                'ß' => 'ẞ',
                _ => char.ToUpperInvariant(character),
            };
        }
    }

    /// <summary>Returns the length of the code at the start of the text; 0 for a bracket that is only a bracket.</summary>
    private int ReadCode(ReadOnlySpan<char> text)
    {
        var end = text[..Math.Min(text.Length, LongestCode)].IndexOf(']');
        var code = end < 0 ? [] : text[1..end];
        if (code is "-")
        {
            // With no colour open this pops nothing, yet the code is still dropped from the text.
            open.TryPop(out _);
            return end + 1;
        }

        if (!Color.TryParse(code, out var color))
            return 0;

        open.Push(color);
        return end + 1;
    }
}
