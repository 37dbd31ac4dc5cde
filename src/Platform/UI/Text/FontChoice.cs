namespace Cinderframe.Platform.UI;

/// <summary>What decides the fonts of a text. The language picks the regional forms of characters that scripts share.</summary>
public readonly record struct FontChoice(Language Language, bool IsBold);
