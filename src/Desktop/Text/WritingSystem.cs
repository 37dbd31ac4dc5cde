namespace Cinderframe.Desktop;

/// <summary>A script: a character that tells whether a font covers it, and the font families we prefer for it.</summary>
public sealed record WritingSystem(char Sample, IReadOnlyList<string> Families)
{
    public static WritingSystem Latin { get; } =
        new('a', ["Play", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial"]);

    public static WritingSystem Cyrillic { get; } = Latin with { Sample = 'ж' };
    public static WritingSystem Devanagari { get; } = new('क', ["Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari"]);
    public static WritingSystem Chinese { get; } = new('设', ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"]);
    public static WritingSystem Japanese { get; } = new('あ', ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"]);
    public static WritingSystem Korean { get; } = new('한', ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"]);

    public static WritingSystem Of(Language language) => language switch
    {
        Language.Russian => Cyrillic,
        Language.Hindi => Devanagari,
        Language.Chinese => Chinese,
        Language.Japanese => Japanese,
        Language.Korean => Korean,
        _ => Latin,
    };

    /// <summary>Latin letters look the same in every language; after them the language's own script has the first say.</summary>
    public static IEnumerable<string> FamiliesFor(Language language) =>
        new[] { Latin, Of(language), Devanagari, Chinese, Japanese, Korean }.SelectMany(system => system.Families).Distinct();
}
