/*
 * Puts the game through killed saves, random input, a long endless run, failing disks and lost
 * input devices, and expects it to keep its files and go on. The long trials are run by helpers
 * that return their findings, so an empty result is a pass. The disk and input tests play a game
 * in this process, where TestGame also fails a test on any logged error that was not expected.
 */
using Cinderframe.Tests.Desktop;

namespace Cinderframe.Tests.Scenarios;

/// <summary>Short forms of the workbench's <c>endure</c> trials, and the mishaps of a real desk.</summary>
public sealed class SturdinessTests
{
    [Fact]
    public void AGameKilledWhileItSavesStartsAgainWithWholeFiles() => Assert.Empty(KillTrial.Run(kills: 5, TextWriter.Null));

    [Fact]
    public void RandomInputThroughEveryMissionLogsNoError() =>
        Assert.Empty(RandomInputTrial.Run(secondsEach: 20, seed: 1, TextWriter.Null));

    [Fact]
    public void TheEndlessLevelLogsNoErrorAndGrowsNoMemory()
    {
        // In a process of its own, where no other test fills the heap.
        using var trial = new RunningProgram([.. RunningProgram.Workbench, "endure", "endless", "--minutes", "6"], []);
        Assert.Equal((0, ""), trial.Finish());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullOrReadOnlyDataFolderLeavesTheOldFilesWholeAndPlayGoesOn(bool isReadOnly)
    {
        using var scratch = new ScratchFolder();
        var disk = new FailingDisk(scratch.Path, isReadOnly);
        using var game = new TestGame(files: disk);
        game.Start("Prototype Mission_1", progress: 3);
        // Commits while the disk still works, so the snapshot taken next holds complete files to
        // compare with.
        game.World.Settings.Commit();
        var before = Directory.GetFiles(disk.Path).ToDictionary(file => file, File.ReadAllBytes);
        var gold = PlayerDataHolder.Instance.Gold;

        disk.IsFailing = true;
        Assert.True(MissionRun.Play(game).IsWon);
        game.Reload(LoadingWindow.mainSceneName);
        game.Run(2);
        game.World.Settings.Commit();

        // Does two jobs: it demands that the failed writes were logged, and removes those errors,
        // which would otherwise fail the test when the game is disposed of.
        game.ExpectError(FailingDisk.Complaint);
        // Gold must grow in memory although nothing could be saved, while each file from the
        // snapshot keeps its exact bytes.
        Assert.True(PlayerDataHolder.Instance.Gold > gold);
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Theory]
    [InlineData(InputKind.FocusLost)]
    [InlineData(InputKind.PadUnplugged)]
    public void LosingTheFocusOrThePadLeavesNoStickHeldAndPauses(InputKind mishap)
    {
        using var mission = new MissionScenario(MissionScenario.Idle);
        var input = mission.Game.World.Input;
        // Each mishap gets input from the device it concerns: key and mouse button for the focus,
        // both sticks for the pad.
        InputEvent[] held = mishap == InputKind.FocusLost
            ? [InputEvent.Of(Key.W, isDown: true), InputEvent.Of(Contact.LeftButton, isDown: true, new Vector2(700, 500))]
            : [InputEvent.Tilt(PadStick.Left, Vector2.UnitY), InputEvent.Tilt(PadStick.Right, Vector2.UnitX)];
        Array.ForEach(held, input.Post);
        mission.Game.Run(0.5f);
        // Both axes must be in use first, or finding them at zero afterwards would prove nothing.
        Assert.True(StickAxes.Move != Vector3.Zero && StickAxes.Fire != Vector3.Zero);

        input.Post(new InputEvent(mishap));
        mission.Game.Run(0.1f);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (StickAxes.Move, StickAxes.Fire));

        // Play waits for the player to come back.
        var time = Clock.Time;
        mission.Game.Run(1);
        Assert.Equal((true, time), (mission.Game.Find<MenuAndSettingsWindow>().IsShown, Clock.Time));
    }

    /// <summary>
    /// Works like a normal folder until IsFailing is set, so a test can first lay down good files.
    /// </summary>
    private sealed class FailingDisk(string path, bool isReadOnly) : DataFolder(path)
    {
        public const string Complaint = "The disk takes no more";

        public bool IsFailing { get; set; }

        /// <summary>
        /// A read-only folder throws before touching the file. A full one writes half, 50 of 101
        /// bytes, and then throws, so the old content survives only if the base class keeps it
        /// apart from this file until the write succeeds.
        /// </summary>
        protected override void WriteThrough(string file, ReadOnlySpan<byte> bytes)
        {
            if (IsFailing && isReadOnly)
                throw new UnauthorizedAccessException(Complaint);

            File.WriteAllBytes(file, IsFailing ? bytes[..(bytes.Length / 2)] : bytes);
            if (IsFailing)
                throw new IOException(Complaint);
        }
    }
}
