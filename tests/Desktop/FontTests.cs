/*
 * Checks that text in many scripts becomes real glyphs, and what the game does when a language has
 * no font. The shaping tests go through Shape and compare glyph ids, where 0 marks a character
 * that no font could draw.
 */
namespace Cinderframe.Tests.Desktop;

public sealed class FontTests
{
    [Fact]
    public void HindiIsShapedIntoConjuncts()
    {
        // Three characters that are written as one letter.
        Assert.NotEqual(0, Assert.Single(Shape("क्ष", Language.Hindi)).Id);
    }

    [Fact]
    public void EveryLanguageCanBeListedInItsOwnScriptAtOnce() =>
        Assert.DoesNotContain(Shape("Türkçe Русский हिन्दी 中文 日本語 한국어 ∞", Language.English), glyph => glyph.Id == 0);

    /// <summary>
    /// Both languages share one code point here, so only the language in the FontChoice can lead to
    /// different glyphs.
    /// </summary>
    [Fact]
    public void ChineseAndJapaneseHaveTheirOwnFormsOfASharedCharacter() =>
        Assert.NotEqual(Shape("直", Language.Chinese)[0].Id, Shape("直", Language.Japanese)[0].Id);

    [Fact]
    public void WithoutItsFontALanguageIsShownInEnglishAndTheFontIsNamed()
    {
        using var game = new TestGame();
        // Only the Latin families are loaded, so Korean has no font. The check must be in place
        // before the language changes, and the step lets the game respond.
        using var fonts = new FontLibrary(WritingSystem.Latin.Families);
        game.World.Localisation.FindMissingFont = fonts.MissingFontOf;
        game.Start();
        game.World.Localisation.Language = Language.Korean;
        game.Step();

        var notice = game.Find<MissingFontNotice>();
        Assert.Equal(Language.English, game.World.Localisation.Language);
        Assert.True(notice.Notice.IsActive);
        Assert.Contains("Noto Sans CJK KR", notice.Text.Text);
    }

    private static List<Glyph> Shape(string text, Language language)
    {
        using var fonts = new FontLibrary();
        using var shaper = new FontShaper(fonts);
        var glyphs = new List<Glyph>();
        shaper.Shape(text, new FontChoice(language, IsBold: false), glyphs);
        return glyphs;
    }
}
