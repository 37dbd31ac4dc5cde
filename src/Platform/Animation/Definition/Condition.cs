/*
 * Turns a line of content text into parameter tests, each reduced to three flags that say whether
 * a value below, equal to or above the limit passes.
 */
namespace Cinderframe.Platform.Animation;

/// <summary>Tests that must all pass, such as <c>Death and not Active and Speed > 0.1</c>.</summary>
public sealed record Condition(ParameterTest[] Tests) : IContentValue<Condition>
{
    public static Condition Read(Data data, ContentLibrary content) =>
        new([.. data.AsText().Split(" and ").Select(test => ReadTest(test, data))]);

    /// <summary>
    /// "Speed &gt;= 0.1" sets IfEqual and IfGreater with the limit 0.1, while "not Active" passes
    /// at 0 or below. Pieces are split at single spaces, so a doubled space matches no form and
    /// throws.
    /// </summary>
    private static ParameterTest ReadTest(string test, Data source) => test.Split(' ') switch
    {
        [var name] when name.All(char.IsLetterOrDigit) => new(name, IfLess: false, IfEqual: false, IfGreater: true, 0),
        ["not", var name] => new(name, IfLess: true, IfEqual: true, IfGreater: false, 0),
        [var name, ("<" or "<=" or "=" or ">=" or ">") and var sign, var value] =>
            new(name, sign.Contains('<'), sign.Contains('='), sign.Contains('>'), new DataText(source.Source, value).AsFloat()),
        _ => throw source.Expected("tests such as \"Death\", \"not Active\" or \"Speed > 0.1\", joined by \"and\""),
    };
}
