/*
 * Checks what the player sees during a mission: goal line and clock, arrows and map markers,
 * dialogue and lessons, and whether the interface fits the window. A test builds either a whole
 * mission through MissionScenario or single templates in a bare TestGame, changes something, and
 * then reads labels, positions and activity. Widgets that follow a subject, such as the goal plate
 * and the arrows, need a step between the change and the assert. Clock.Scale is static, so the
 * tests that set it do so after creating their game.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class DisplayTests
{
    [Fact]
    public void TheGoalLineCountsKillsAndTheNextGoalIsAnnouncedWithItsTimer()
    {
        // The doubled dollar sign makes double braces the interpolation, so the single braces of
        // the reach goal stay plain text.
        using var mission = new MissionScenario($$"""
            enemy#1: {{MissionScenario.Dummy(9, 9)}}
            enemy#2: {{MissionScenario.Dummy(9, -9)}}
            script: [kill: enemy, { reach: faraway, seconds: 30 }]
            """);
        var (goals, clock) = (mission.Game.Find<TimerVisual>(), mission.Game.Find<MissionTime>());
        MissionScenario.Kill(mission.Game.Find<NPController>().MyTarget);
        mission.Game.Run(0.5f);
        Assert.Equal($"{Terms.Get("GameScene/GoalKillAll")}(1/2)", goals.goalLabel.Text);
        // The kill goal has no time limit, so its timer is off and the clock stands at 615; the
        // timed goal further down brings the clock to 465.
        Assert.Equal((615, false), (clock.Node.LocalPosition.Y, goals.timerLabel.Node.IsActive));

        mission.Game.World.Scenes.FindAll<NPController>().ForEach(enemy => MissionScenario.Kill(enemy.MyTarget));
        mission.Game.RunUntil(() => goals.bigText.Node.IsActive, 2);
        Assert.Equal((Terms.Get("GameScene/GoalMoveToPoint"), 0), (goals.bigText.Text, goals.goalLabel.Alpha));
        mission.Game.Run(2.5f);
        // After 2.5 of the goal's 30 seconds about 27.5 are left; timeLabel takes the whole
        // seconds, 27, and leaves the fraction to msTimerLabel. The goal line, held at alpha 0
        // during the announcement, is visible again by now.
        Assert.Equal((1, "27", 465), (goals.goalLabel.Alpha, clock.timeLabel.Text, clock.Node.LocalPosition.Y));
        Assert.Equal(("27", clock.msTimerLabel.Text), (goals.timerLabel.Text, goals.msTimerLabel.Text));
    }

    [Fact]
    public void TheLevelComesFullyIntoLightBehindTheOpeningDialogue()
    {
        using var game = new TestGame();
        game.Start("Prototype Mission_2", progress: 1);
        game.Run(5);
        // CurrentT has to reach 0 while the dialogue is still open, so the light may not wait for
        // the player to finish reading.
        Assert.Equal((true, 0f), (game.Find<DialogWindow>().IsShown, game.Find<LightController>().CurrentT));
    }

    /// <summary>
    /// The last two cases expect an invisible plate for different reasons: a line at alpha 0, and a
    /// blank goal whose line is still at alpha 1.
    /// </summary>
    [Theory]
    [InlineData("Reach the marker", 1)]
    [InlineData("Stop the walking bombs! Repel the waves before the gate gives (2/3)", 1)]
    [InlineData("Reach the marker", 0)]
    [InlineData(" ", 1)]
    public void TheGoalLineLiesOnAPlateThatHugsItsTextAndFadesWithIt(string goal, float alpha)
    {
        using var game = new TestGame();
        var screen = game.Create("""
            Canvas: {}
            plate: { Image: {}, TextBacking: { Text: line } }
            line: { template: GoalLabel, at: [-370, 0] }
            """);
        var (plate, line) = (screen.FindChild("plate")!.Require<Image>(), screen.FindChild("line")!.Require<Label>());
        line.Text = goal;
        line.Alpha = alpha;
        game.Step();

        // Plate and line are children of the same node, so their local positions can be compared
        // directly.
        var centre = plate.Node.LocalPosition.AsVector2();
        var covered = new Rect(centre - plate.Size / 2, centre + plate.Size / 2);
        // Cells are measured from the line's own node and must be moved by its position before
        // they are held against the plate.
        var (text, offset) = (line.Layout, line.Node.LocalPosition.AsVector2());
        for (var i = 0; i < text.Plain.Length; i++)
        {
            var cell = text.CellOf(i);
            Assert.True(covered.Contains(cell.Min + offset) && covered.Contains(cell.Max + offset), $"{text.Plain[i]}");
        }

        // The lower bound makes the plate span the text; the upper one, a quarter of the label's
        // width beyond it, fails a plate that is sized to the label instead of to its words.
        Assert.InRange(plate.Width, text.Size.X, text.Size.X + line.Width / 4);
        Assert.Equal(string.IsNullOrWhiteSpace(goal) ? 0 : alpha, plate.Alpha);
    }

    /// <summary>
    /// The shapes run from 2.33 times as wide as high (1680 by 720) to 2.5 times as high as wide
    /// (400 by 1000), with a very small square at the end.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    [InlineData(400, 1000)]
    [InlineData(240, 240)]
    public void TheHudFitsEveryShapeOfWindowWithoutOverlapping(int width, int height)
    {
        using var mission = new MissionScenario(MissionScenario.Idle);
        mission.Game.World.View.ScreenSize = new Vector2(width, height);
        mission.Game.Step(2);

        string[] groups =
            ["playerHealth", "miniMap", "pauseButton", "goalLine", "moveStick", "fireStick", "dashButton", "weaponRow"];
        // Canvas coordinates have their origin in the middle, so the visible area reaches half the
        // size to either side.
        var screen = new Rect(-mission.Game.World.Widgets.Size / 2, mission.Game.World.Widgets.Size / 2);
        var areas = Array.ConvertAll(groups, group => AreaOf(mission.Node(group)));
        for (var i = 0; i < groups.Length; i++)
        {
            // Checked first because a group that shows nothing would overlap nothing either and
            // could pass the last check unnoticed.
            Assert.False(areas[i].IsEmpty, $"{groups[i]} shows nothing");
            Assert.True(screen.Intersect(areas[i]) == areas[i], $"{groups[i]} is cut off");
            // Starting at i + 1 compares each pair once, which makes 28 pairs for the eight
            // groups.
            for (var j = i + 1; j < groups.Length; j++)
                Assert.True(areas[i].Intersect(areas[j]).IsEmpty, $"{groups[i]} overlaps {groups[j]}");
        }
    }

    [Fact]
    public void TheClockNeverShowsAHundredHundredthsAndStopsAThousandSecondsPastTheEstimate()
    {
        using var game = new TestGame();
        var clock = game.Create("template: TimerBox").Require<MissionTime>();
        clock.SetMissionTime(9.5f);
        // Rounding 9.996 to hundredths would give a hundred of them; the labels must cut it to 09
        // and ,99.
        clock.TimeToShow = 9.996f;
        // At this scale one step passes about one second of clock time, so 1000 steps bring the
        // full time to between 999 and 1000.
        Clock.Scale = 60;
        game.Step(1000);
        Assert.Equal(("09", ",99"), (clock.timeLabel.Text, clock.msTimerLabel.Text));
        Assert.InRange(clock.GetFullTime(), 999, 1000);
        game.Step(500);
        // The estimate of 9.5 counts as 10 and the clock stops at 1010, although 1500 steps would
        // have carried it to about 1500.
        Assert.Equal(10 + 1000, clock.GetFullTime());
    }

    [Fact]
    public void ArrowsFollowTheMembersOfTheirSetAndMarkersTheLiving()
    {
        using var mission = new MissionScenario($$"""
            behind: {{MissionScenario.Dummy(-28, 0)}}
            beside: {{MissionScenario.Dummy(-28, 27)}}
            {{MissionScenario.Idle}}
            """);
        var (behind, beside) = (mission.Part<NPController>("behind"), mission.Part<NPController>("beside"));
        var arrows = mission.Hud.targetsVisualizer;
        // Show is called once with this set, and the set is changed afterwards without telling the
        // arrows, so they have to read its members anew as the game steps.
        var set = new NPCSet();
        set.AddToList(behind);
        arrows.Hide();
        arrows.Show(set);
        mission.Game.Step();
        var arrow = Assert.Single(arrows.Node.AllInChildren<Image>()).Node;
        Assert.Equal(-520, arrow.LocalPosition.Y);
        // The arrow sits at the bottom edge and its own right axis points straight down, so the
        // image is turned towards the target and not merely moved.
        Assert.Equal(-1, arrow.Right.Y, 3);

        set.RemoveFromList(behind);
        set.AddToList(beside);
        mission.Game.Step();
        Assert.True(Assert.Single(arrows.Node.AllInChildren<Image>()).Node.LocalPosition.X < -520);

        MissionScenario.Kill(beside.MyTarget);
        mission.Game.Step();
        // The set still holds the dead enemy, so the arrow must go because of the death and not
        // because of a removal.
        Assert.Empty(arrows.Node.AllInChildren<Image>());
        // The one marker left belongs to the enemy that was taken out of the set but lives:
        // markers depend on life, not on membership.
        var marker = Assert.Single(mission.Game.World.Scenes.FindAll<SpriteVisual>(), sprite => sprite.Sprite == "MapEnemy");
        Assert.True(marker.Node.IsWithin(behind.Node));
    }

    [Fact]
    public void AVoiceWithoutAFaceBorrowsNobodysPortrait()
    {
        using var game = new TestGame();
        var window = game.Create("{ Canvas: {}, window: { template: DialogueScreen } }").GetInChildren<DialogWindow>()!;

        // A speaker with a portrait comes first, so that a picture left standing for the next one
        // would be noticed.
        window.SetCharacterImage(CharacterType.AI);
        Assert.True(window.character2.Node.IsActive);
        window.SetCharacterImage(CharacterType.AI_OLD);
        Assert.False(window.character2.Node.IsActive);
    }

    [Fact]
    public void ADialogueIsTypedSideBySideAndReportsItsEndOnce()
    {
        var content = TestGame.Content.With(TermTable.FolderOf(Language.English), "Dialogues/Test: A line that takes its time.");
        using var game = new TestGame(content: content);
        var window = game.Create("{ Canvas: {}, window: { template: DialogueScreen } }").GetInChildren<DialogWindow>()!;
        var ends = 0;
        // Only broadcasts with show set to false are counted, so the opening broadcasts of this
        // test add nothing.
        EventBus.Listen<Dialog, bool>(window, DialogScript.SHOW_DIALOG_KEY, (_, show) => ends += show ? 0 : 1);
        // Typing and input have to work while game time stands still.
        Clock.Scale = 0;

        // A dialogue without lines ends at once: it reports its end, which makes the first of the
        // two counted, and the window does not stay open.
        EventBus.Broadcast(DialogScript.SHOW_DIALOG_KEY, new Dialog(), true);
        Assert.Equal((1, false), (ends, window.IsShown));

        CharacterType[] speakers =
            [CharacterType.None, CharacterType.Hero, CharacterType.Wife, CharacterType.Wife, CharacterType.Hero];
        var lines = Array.ConvertAll(speakers, speaker => new DialogLineItem { Character = speaker, StringId = "Test" });
        EventBus.Broadcast(DialogScript.SHOW_DIALOG_KEY, new Dialog { DialogItems = lines }, true);
        var sides = "";
        while (window.IsShown)
        {
            game.Step(5);
            // Nine steps at most have passed since the last input, so the 27 characters of the
            // line must still be in the middle of being typed.
            Assert.InRange(window.dialogText.VisibleLength, 1, 10);
            sides += window.nameBg.LocalPosition.X < 0 ? 'L' : 'R';
            // Key and click arrive in the same pass, yet five lines give just five letters, so
            // together they may move on by one line only.
            game.World.Input.Tap(Key.Enter);
            game.World.Input.Click(new Vector2(10, 10));
            game.Step(4);
        }

        // None and Hero speak from the left and Wife from the right, which turns the five speakers
        // into LLRRL.
        Assert.Equal(("LLRRL", 2), (sides, ends));
    }

    [Fact]
    public void ALineOfFortyCharactersIsRevealedInFortyOneStepsWhilePaused()
    {
        var content = TestGame.Content.With(
            TermTable.FolderOf(Language.English), "Dialogues/Test: Forty characters make this line, exactly");
        using var game = new TestGame(content: content);
        var window = game.Create("{ Canvas: {}, window: { template: DialogueScreen } }").GetInChildren<DialogWindow>()!;
        Clock.Scale = 0;

        var line = new DialogLineItem { Character = CharacterType.Hero, StringId = "Test" };
        EventBus.Broadcast(DialogScript.SHOW_DIALOG_KEY, new Dialog { DialogItems = [line] }, true);
        var steps = 0;
        // The limit of 100 keeps a line that never finishes from hanging the test.
        while (window.isWriting && steps < 100)
        {
            Assert.True(window.dialogText.VisibleLength <= steps, $"{window.dialogText.VisibleLength} shown after {steps} steps");
            game.Step();
            steps++;
        }

        // Forty steps reveal the characters and one more ends the writing, which lifts the limit
        // on the visible length by setting it to int.MaxValue.
        Assert.Equal((41, int.MaxValue), (steps, window.dialogText.VisibleLength));
    }

    [Fact]
    public void ALessonCannotBeDismissedInItsFirstSecond()
    {
        using var mission = new MissionScenario("script: [teachMoving, reach: faraway]", completedMissions: 0);
        var tutorial = mission.Game.Find<GameSceneTutorial>();
        mission.Game.RunUntil(() => tutorial.moveTutorial.IsActiveInTree, 2);
        // The key comes as soon as the lesson appears and must be ignored; the lesson stays and
        // holds the clock at 0.
        mission.Press(Key.Enter);
        Assert.Equal((true, 0), (tutorial.moveTutorial.IsActiveInTree, Clock.Scale));

        // The clock is stopped here, so the lesson's waiting time has to be measured in something
        // other than scaled time.
        mission.Game.Run(1);
        mission.Click("closeArea");
        Assert.Equal((false, 1), (tutorial.moveTutorial.IsActiveInTree, Clock.Scale));
    }

    /// <summary>Round all that a group shows, in the units of its canvas.</summary>
    private static Rect AreaOf(Node group)
    {
        // The corners start the wrong way round, at the largest and smallest values, so that the
        // first widget alone sets the area. A group without sized widgets keeps this inverted
        // area, which the fitting test expects to count as empty.
        var area = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var widget in group.AllInChildren<Widget>())
        {
            // A widget of zero size shows nothing, but its position would still stretch the area.
            if (widget.Size != Vector2.Zero)
                area = area.Union(widget.Bounds.Transformed(widget.Node.WorldMatrix));
        }

        return area;
    }
}
