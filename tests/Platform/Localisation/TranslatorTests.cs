/*
 * Checks that labels keep up with the chosen language and that missing content is reported. The
 * game is given its own small term tables, in which German lacks one term so that falling back to
 * English can be seen.
 */
namespace Cinderframe.Tests.Platform;

public sealed class TranslatorTests : IDisposable
{
    private readonly TestGame game = new(content: TestGame.Content
        .With(TermTable.FolderOf(Language.English), "{ Test/Both: Yes, Test/OnlyEnglish: Only }")
        .With(TermTable.FolderOf(Language.German), "Test/Both: Ja"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void LabelsFollowTheLanguageUntilTheyAreGivenPlainText()
    {
        var labels = Enumerable.Range(0, 3).Select(_ => game.Create("Label: { Term: Test/Both }").Require<Label>()).ToList();
        // The function has to run again when the language changes, whereas Write on the next label
        // cuts its tie to the term for good.
        labels[1].Follow(() => $"{Terms.Get("Test/Both")} {Terms.Get("Test/OnlyEnglish")}");
        labels[2].Write($"{1.5f}");
        Assert.Equal(["Yes", "Yes Only", "1.5"], labels.Select(label => label.Text));

        game.World.Localisation.Language = Language.German;
        Assert.Equal(["Ja", "Ja Only", "1.5"], labels.Select(label => label.Text));
    }

    [Fact]
    public void AMissingTermOrSpriteIsAnError()
    {
        game.Create("{ text: { Label: { Term: Test/Nowhere } }, picture: { Image: { Sprite: Nothing } } }");
        // Create does not throw for these: both errors are reported, and the test has to claim
        // each.
        game.ExpectError("no term \"Test/Nowhere\"");
        game.ExpectError("no sprite \"Nothing\"");
    }
}
