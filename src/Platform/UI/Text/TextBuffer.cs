namespace Cinderframe.Platform.UI;

/// <summary>Characters that can be replaced without making a string.</summary>
internal sealed class TextBuffer
{
    private char[] characters = [];
    private int length;
    private string? text;

    public ReadOnlySpan<char> Span => characters.AsSpan(0, length);

    /// <summary>Returns whether the text changed.</summary>
    public bool Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Span))
            return false;

        if (value.Length > characters.Length)
            characters = new char[value.Length * 2];
        value.CopyTo(characters);
        length = value.Length;
        text = null;
        return true;
    }

    public override string ToString() => text ??= new string(Span);
}
