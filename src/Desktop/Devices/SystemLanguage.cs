/*
 * Picks the game's language from the locales that SDL lists in the user's order of preference,
 * falling back to English when none matches or no list is returned.
 */
using static SDL.SDL3;

namespace Cinderframe.Desktop;

/// <summary>The first of the user's preferred languages that the game speaks.</summary>
public static class SystemLanguage
{
    public static unsafe Language Detect()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        Language? found = null;
        // Once a language is found, ??= skips the later ones: "sv", "fr", "en" gives French.
        for (var i = 0; i < count; i++)
            found ??= FromCode(PtrToStringUTF8(locales[i]->language));
        // The code strings live in this same block, so it is freed only after they are read.
        SDL_free(locales);
        return found ?? Language.English;
    }

    private static Language? FromCode(string? code) => code switch
    {
        "en" => Language.English,
        "ru" => Language.Russian,
        "es" => Language.Spanish,
        "it" => Language.Italian,
        "fr" => Language.French,
        "de" => Language.German,
        "pt" => Language.Portuguese,
        "ko" => Language.Korean,
        "hi" => Language.Hindi,
        "zh" => Language.Chinese,
        "ja" => Language.Japanese,
        "tr" => Language.Turkish,
        _ => null,
    };
}
