namespace Cinderframe.Platform.Localisation;

/// <summary>The languages of the game. Each has a folder of its name under <c>content/text</c>.</summary>
public enum Language
{
    English,
    Russian,
    Spanish,
    Italian,
    French,
    German,
    Portuguese,
    Korean,
    Hindi,
    Chinese,
    Japanese,
    Turkish,
}
