/*
 * Loads small behaviour trees from text, runs them in a game and compares what their tasks did
 * with an expected diary. Probe tasks write that diary: a name when they start, and the name with
 * an exclamation mark when they are aborted. The list belongs to the world, so trees in one game
 * write to it in turn and its order is the order of execution. The remaining tests cover
 * allocation while ticking and the errors reported for faulty definitions.
 */
namespace Cinderframe.Tests.Platform;

public sealed class BehaviourTreeTests
{
    private const string Fails = "Probe: { Name: fails, Result: Failure }";
    private const string Passes = "Probe: { Name: passes }";
    private const string Shrugs = "Probe: { Name: shrugs, Result: Inactive }";
    private const string Runs = "Probe: { Name: runs, Ticks: 99 }";

    /// <summary>
    /// The selector's order is its priority: fight while Danger holds, else try a task that fails,
    /// else patrol. The tasks of 999 ticks outlast the tests, so they end only by being aborted.
    /// </summary>
    private const string Sentry = """
        variables: { Danger: false, Awake: true }
        root:
          Selector:
            - { use: Fight, when: { Flag: { Of: $Danger } } }
            - { Probe: { Name: sulks, Result: Failure }, when: { Flag: { Of: $Awake } } }
            - Sequence: [Probe: { Name: patrols, Ticks: 999 }]
        branches:
          Fight: { Probe: { Name: fights, Ticks: 999 } }
        """;

    /// <summary>
    /// An Inactive child stops neither a Sequence nor a Selector. A failure in Parallel aborts the
    /// child still running, and Try stops at a failure but reports success. In the last row the
    /// guard forbids the task; its own probe writes nothing, so a guard is evaluated without being
    /// started.
    /// </summary>
    [Theory]
    [InlineData($"Sequence: [{Passes}, {Shrugs}, {Fails}, {Passes}]", "passes shrugs fails", TickStatus.Failure)]
    [InlineData($"Selector: [{Fails}, {Shrugs}, {Passes}, {Fails}]", "fails shrugs passes", TickStatus.Success)]
    [InlineData($"Parallel: [{Runs}, {Fails}]", "runs fails !runs", TickStatus.Failure)]
    [InlineData($"Try: [{Fails}, {Passes}]", "fails", TickStatus.Success)]
    [InlineData($"Repeat: [{Passes}]", "passes", TickStatus.Running)]
    [InlineData($"{Passes}, unless: {{ {Passes} }}", "", TickStatus.Failure)]
    public void CompositesRunTheirChildren(string root, string diary, TickStatus status)
    {
        using var game = Start($"root: {{ {root} }}", out var tree);
        game.World.Step();
        Assert.Equal((diary, status), (Diary(game), tree.Status));
    }

    [Fact]
    public void AGuardInterruptsLaterBranchesAndAbortsItsOwn()
    {
        using var game = Start(Sentry, out var tree);
        game.Run(0.5f);
        // The failed task is not tried again while patrols runs, although its guard still holds;
        // otherwise its name would fill the diary.
        Assert.Equal("sulks patrols", Diary(game));

        tree.SetVariable("Danger", true);
        game.Run(0.5f);
        tree.SetVariable("Danger", false);
        game.Run(0.5f);
        tree.Enabled = false;
        // Danger turning true aborts the later branch, and turning false aborts the guarded one,
        // after which the selector starts from the top. Disabling the tree aborts what is running.
        Assert.Equal("sulks patrols !patrols fights !fights sulks patrols !patrols", Diary(game));
    }

    [Fact]
    public void ARefinedTreeReplacesBranchesAndEachOwnerHasItsOwnVariables()
    {
        var content = TestGame.Content.With(TreeDefinition.Folder, $$"""
            Sentry:
              {{Sentry.Replace("\n", "\n  ")}}
            Coward: { refines: Sentry, variables: { Danger: true }, branches: { Fight: { Sequence: [{{Runs}}] } } }
            """);
        using var game = new TestGame(content: content);
        var calmed = game.Create("BehaviourTree: { Tree: Coward }").Require<BehaviourTree>();
        game.Create("BehaviourTree: { Tree: Coward }");
        calmed.SetVariable("Danger", false);
        // The tree has no such variable, and setting it must be harmless.
        calmed.SetVariable("Unheard", 1);
        game.World.Step();
        // The first tree was calmed and patrols, while the second keeps Danger true and enters the
        // replaced branch. A shared variable would make both do the same.
        Assert.Equal("sulks patrols runs", Diary(game));
    }

    [Fact]
    public void TickingAllocatesNothing()
    {
        const string Busy =
            "root: { Repeat: [Parallel: [Idle, { Wait: { Seconds: 0.05 }, unless: Flag }], Selector: [Flag, Try: []]] }";
        using var game = Start(Busy, out _);
        // The first second lets one-time allocations happen before the count is taken. The short
        // Wait ends and restarts many times in each second, so restarting is measured too.
        game.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("root: Dance", "no task \"Dance\"")]
    [InlineData("root: { Wait: { Minutes: 1 } }", "has no \"Minutes\"")]
    [InlineData("root: { Wait: { Seconds: $Rest } }", "not among this tree's variables")]
    [InlineData("root: { Wait: [Idle] }", "has no children")]
    [InlineData("{ root: { use: Loop }, branches: { Loop: { Try: [use: Loop] } } }", "using itself")]
    [InlineData("{ variables: { X: 1 }, root: { Try: [Wait: { Seconds: $X }, Flag: { Of: $X }] } }", "another type")]
    public void MistakesAreReportedWithTheirLine(string tree, string message)
    {
        var content = TestGame.Content.With(TreeDefinition.Folder, $"Broken:\n  {tree}");
        var error = Assert.Throws<ContentException>(() => content.Get<TreeDefinition>("Broken"));
        Assert.Contains(message, error.Message);
        // The broken tree is written below its key, on the second line of the added text, and the
        // error must point there.
        Assert.Contains("trees:2", error.Message);
    }

    private static TestGame Start(string definition, out BehaviourTree tree)
    {
        // Indents the later lines of the definition so that trees of several lines still nest
        // under the key Test.
        var content = TestGame.Content.With(TreeDefinition.Folder, $"Test:\n  {definition.Replace("\n", "\n  ")}");
        var game = new TestGame(content: content);
        tree = game.Create("BehaviourTree: { Tree: Test }").Require<BehaviourTree>();
        return game;
    }

    /// <summary>
    /// Joined by single spaces, so the names of probes must not contain any.
    /// </summary>
    private static string Diary(TestGame game) => string.Join(' ', game.World.Get<List<string>>());
}
