using SkiaSharp;

namespace Cinderframe.Desktop;

/// <summary>Finds the installed font for each character. A font is opened when a character first needs it.</summary>
public sealed class FontLibrary : IDisposable
{
    private readonly HashSet<string> installed;
    private readonly List<FontFace> faces = [];
    private readonly Dictionary<(string Family, bool IsBold), FontFace> facesByFamily = [];
    private readonly Dictionary<(int Character, FontChoice Font), FontFace?> facesByCharacter = [];

    /// <param name="families">The families that may be used; every installed one unless given.</param>
    public FontLibrary(IEnumerable<string>? families = null) => installed = [.. families ?? SKFontManager.Default.FontFamilies];

    public FontFace this[int number] => faces[number];

    /// <summary>Null when no installed font has the character.</summary>
    public FontFace? FaceFor(int character, FontChoice font)
    {
        if (!facesByCharacter.TryGetValue((character, font), out var face))
            facesByCharacter[(character, font)] = face = Search(character, font);
        return face;
    }

    /// <summary>The font to install before a language can be shown; null when it can be.</summary>
    public string? MissingFontOf(Language language)
    {
        var system = WritingSystem.Of(language);
        return FaceFor(system.Sample, new FontChoice(language, IsBold: false)) is null ? system.Families[0] : null;
    }

    public void Dispose() => faces.ForEach(face => face.Dispose());

    private FontFace? Search(int character, FontChoice font)
    {
        foreach (var family in WritingSystem.FamiliesFor(font.Language))
        {
            if (Open(family, font.IsBold) is { } preferred && preferred.Has(character))
                return preferred;
        }

        var suggestion = SKFontManager.Default.MatchCharacter(character)?.FamilyName;
        return suggestion is not null && Open(suggestion, font.IsBold) is { } face && face.Has(character) ? face : null;
    }

    private FontFace? Open(string family, bool isBold)
    {
        if (facesByFamily.TryGetValue((family, isBold), out var face) || !installed.Contains(family))
            return face;

        face = new FontFace(SKTypeface.FromFamilyName(family, isBold ? SKFontStyle.Bold : SKFontStyle.Normal), faces.Count);
        faces.Add(face);
        return facesByFamily[(family, isBold)] = face;
    }
}
