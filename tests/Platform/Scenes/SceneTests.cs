/*
 * Checks how the engine's nodes, scenes, routines, event bus and random source behave over time. A
 * game test opens its own TestGame, builds nodes from inline text and lets time pass only through
 * Step, Run or RunUntil, so whatever shows between two such calls happened inside the call made
 * there. Diary components note what happens to them, and the tests compare those notes in order.
 */
namespace Cinderframe.Tests.Platform;

public sealed class SceneTests
{
    /// <summary>
    /// Destroy takes effect late: the node still gets its whole first frame, and only then
    /// "disabled" and "destroyed". The second step would expose any further entry.
    /// </summary>
    [Fact]
    public void AComponentWakesInsideTheActivatingCallAndDiesAtTheEndOfTheFrame()
    {
        using var game = new TestGame();
        var node = game.Create("{ active: false, Diary: { Number: 7 } }");
        var diary = node.Require<Diary>();
        Assert.Empty(diary.Steps);

        node.IsActive = true;
        Assert.Equal(["created 7", "enabled"], diary.Steps);

        node.Destroy();
        Assert.True(diary.Exists());
        game.Step(2);
        Assert.Equal(["created 7", "enabled", "first in Empty", "frame", "after", "disabled", "destroyed"], diary.Steps);
        Assert.False(diary.Exists() || node.Exists());
    }

    [Fact]
    public void AFaultIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        using var game = new TestGame();
        var root = game.Create("{ bad: { Diary: { Throws: true } }, good: { Diary: {} } }");
        game.Step();
        game.ExpectError("Inline/bad");
        Assert.Contains("frame", root.Children[1].Require<Diary>().Steps);
    }

    [Fact]
    public void ScenesLoadBesideEachOtherAndTakeTheirNodesWithThem()
    {
        using var game = new TestGame(content: TestGame.Content.With("scenes", "{ Hall: {}, Yard: { Diary: {} } }"));
        var scenes = game.World.Scenes;
        scenes.Load("Hall");
        var load = scenes.BeginLoad("Yard");
        game.RunUntil(() => load.IsDone);
        // A node made in code joins the scene loaded last, here Yard, which is why it goes when
        // Yard is unloaded.
        var stray = new Node("stray");
        game.Step();
        Assert.Contains("first in Yard", game.Find<Diary>().Steps);

        var unload = scenes.BeginUnload("Yard");
        game.RunUntil(() => unload.IsDone);
        Assert.False(stray.Exists());
        Assert.Equal("Hall", Assert.Single(scenes.Loaded).Name);
    }

    [Fact]
    public void SpaceIsLeftHandedAndANewParentKeepsTheWorldPose()
    {
        using var game = new TestGame();
        // The yaw of 90 turns the arm's local +Z to world +X, so scale 2 puts it at 10 + 2 = 12.
        // The pitch of 30 tips it down by sin 30 = 0.5 against cos 30 = 0.866, which is the
        // direction (√3, -1, 0). Once unparented, the arm's own local scale must be 2.
        var root = game.Create("{ at: [10, 0, 0], turn: 90, scale: 2, arm: { at: [0, 0, 1], turn: [30, 0, 0] } }");
        var arm = root.Children[0];
        arm.SetParent(null);
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), arm.Position) < 1e-4f);
        Assert.True(Quaternion.Angle(Quaternion.LookRotation(new Vector3(MathF.Sqrt(3), -1, 0)), arm.Rotation) < 0.01f);
        Assert.Equal((30, 90, 2), (MathF.Round(arm.EulerAngles.X), MathF.Round(arm.EulerAngles.Y), arm.LocalScale.X));
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    [Fact]
    public void RoutinesRunAtOnceWaitOnTheirOwnClockAndEndWithTheirNode()
    {
        using var game = new TestGame();
        // A disabled diary can still run a routine but notes no frames or toggles, so the counts
        // below come from the script alone.
        var diary = game.Create("{ Diary: { Enabled: false } }").Require<Diary>();
        diary.Steps.Clear();
        diary.Run(Script());
        Assert.Equal(["begun"], diary.Steps);

        Clock.Scale = 0;
        game.Step(59);
        Assert.Single(diary.Steps);
        game.Step();
        Assert.Equal("a real second", diary.Steps[^1]);
        game.Run(5);
        Clock.Scale = 0.5f;
        // At half speed each wait of 0.5 game seconds takes 60 frames, so both end on frame 120;
        // the condition between them already holds and adds no frame.
        game.Step(119);
        Assert.Equal(2, diary.Steps.Count);
        game.Step();
        Assert.Equal("a game second", diary.Steps[^1]);

        diary.Node.IsActive = false;
        diary.Node.IsActive = true;
        game.Run(1);
        Assert.Equal(3, diary.Steps.Count);

        IEnumerable<Wait> Script()
        {
            diary.Note("begun");
            yield return Wait.RealSeconds(1);
            diary.Note("a real second");
            yield return Wait.For([Wait.Seconds(0.5f), Wait.Until(() => true), Wait.Seconds(0.5f)]);
            diary.Note("a game second");
            yield return Wait.NextFrame;
            diary.Note("too late");
        }
    }

    [Fact]
    public void ListenersMayJoinAndLeaveDuringABroadcast()
    {
        using var game = new TestGame();
        var diaries = game.Create("{ a: { Diary: {} }, b: { Diary: {} }, c: { Diary: {} } }").AllInChildren<Diary>();
        var heard = new List<string>();
        // The outer broadcast reaches a with 0. That call removes b, adds c and broadcasts 1,
        // which a and c hear. Back in the outer round, b has left and c joined too late for it, so
        // neither b0 nor c0 is heard.
        EventBus.Listen<int>(diaries[0], "Ping", depth =>
        {
            heard.Add($"a{depth}");
            if (depth > 0)
                return;

            EventBus.Leave(diaries[1], "Ping");
            EventBus.Listen<int>(diaries[2], "Ping", inner => heard.Add($"c{inner}"));
            EventBus.Broadcast("Ping", 1);
        });
        EventBus.Listen<int>(diaries[1], "Ping", depth => heard.Add($"b{depth}"));
        EventBus.Broadcast("Ping", 0);
        Assert.Equal(["a0", "a1", "c1"], heard);
        Assert.Throws<InvalidOperationException>(() => EventBus.Listen<string>(diaries[1], "Ping", _ => { }));

        diaries[0].Node.Parent!.Destroy();
        game.Step();
        Assert.Throws<InvalidOperationException>(() => EventBus.BroadcastRequired("Ping", 2));
    }

    [Fact]
    public void ASeedReplaysItsDrawsAndAnIntegerRangeExcludesItsTop()
    {
        static int[] Draws(RandomSource source) => [.. Enumerable.Range(0, 200).Select(_ => source.Range(-1, 3))];
        Assert.Equal(Draws(new RandomSource(5)), Draws(new RandomSource(5)));
        Assert.NotEqual(Draws(new RandomSource(5)), Draws(new RandomSource(6)));
        Assert.Equal([-1, 0, 1, 2], Draws(new RandomSource(5)).Distinct().Order());
    }
}
