/*
 * Checks how templates inherit, amend and refer to nodes, and how their mistakes are reported. A
 * shared library adds three templates to the game's content, and the tests parse further text
 * against it. The Diary component serves as the probe: its members show which values and
 * references arrived.
 */
namespace Cinderframe.Tests.Platform;

public sealed class TemplateTests
{
    /// <summary>
    /// The line order matters: TestLoop is the tenth line, and an expected message names it as
    /// templates:10. The handler on tip climbs two parents, past barrel, to reach the gun's own
    /// Diary.
    /// </summary>
    private static readonly ContentLibrary Library = TestGame.Content.With("templates", """
        TestGun:
          Diary: { Other: tip, Text: gun }
          barrel:
            tip: { Diary: { Number: 1, Text: tip, Handler: parent/parent.Note(bang) } }
        TestTurret:
          Diary: { Number: 2, Text: turret }
          left: { template: TestGun }
          right: { template: TestGun }
          lamp: {}
        TestLoop: { extends: TestLoop }
        """);

    [Fact]
    public void HeirsAmendWhatTheyInheritAndReferencesPointIntoTheCopy()
    {
        using var game = new TestGame(content: Library);
        var template = Library.ParseTemplate("""
            extends: TestTurret
            Diary: { Number: 3, Nodes: [post, left/*] }
            lamp: null
            on right/tip: { Diary: { Number: 4 } }
            post#1: {}
            post#2: {}
            """);
        // An extra copy is made first, so a reference that led into another copy would fail the
        // IsWithin check below.
        template.Create();
        var root = template.Create();
        var turret = root.Require<Diary>();
        Assert.Equal((3, "turret"), (turret.Number, turret.Text));
        Assert.Equal(["post#1", "post#2", "barrel"], turret.Nodes.Select(node => node.Name));
        Assert.All(turret.Nodes, node => Assert.True(node.IsWithin(root)));
        Assert.Null(root.FindChild("lamp"));

        // Only the right tip was amended: its number goes from 1 to 4 while its text stays
        // inherited, and its handler must reach the right gun alone.
        var (left, right) = (root.Children[0].Require<Diary>(), root.Children[1].Require<Diary>());
        Assert.Equal((1, 4, "tip"), (left.Other!.Number, right.Other!.Number, right.Other.Text));
        right.Other.Handler!();
        Assert.Contains("bang", right.Steps);
        Assert.DoesNotContain("bang", left.Steps);
    }

    [Theory]
    [InlineData("Diary: { Numbr: 1 }", "inline:2: Diary has no \"Numbr\"; expected one of")]
    [InlineData("Diary: { Number: many }", "inline:2: expected a whole number")]
    [InlineData("Diery: {}", "inline:2: there is no component Diery")]
    [InlineData("Diary: { Other: nowhere }", "inline:2: there is no node \"nowhere\"")]
    [InlineData("Diary: { Spawn: Nothing }", "inline:2: there is no \"Nothing\" in templates")]
    [InlineData("Diary: { Handler: self.Explode }", "inline:2: \"self\" has no public method Explode")]
    [InlineData("Diary: { Other: tip }\nextends: TestTurret", "inline:2: \"tip\" could be")]
    [InlineData("LoadingWindow: {}", "inline:2: LoadingWindow needs")]
    [InlineData("name: again", "inline:2: \"name\" is given twice")]
    [InlineData("at: [1, 2", "inline:")]
    [InlineData("extends: TestLoop", "templates:10: this template ends up extending itself")]
    public void AMistakeNamesItsLine(string line, string message)
    {
        var error = Assert.Throws<ContentException>(() => Library.ParseTemplate($"name: thing\n{line}").Prepare());
        Assert.StartsWith(message, error.Message);
    }
}
