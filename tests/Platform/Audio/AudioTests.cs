/*
 * Checks sound from two sides: the samples that Synthesiser renders for each sound in the content,
 * and the levels a Mixer produces for voices playing in a game. The playing tests use a library
 * with an added looping hum, so their levels do not depend on the game's own sounds.
 */
namespace Cinderframe.Tests.Platform;

public sealed class AudioTests
{
    private static readonly ContentLibrary Library = TestGame.Content.With("sounds", """
        TestHum: { Loop: true, Voices: 2, Layers: [{ Hz: 200, Seconds: 0.5 }] }
        """);

    [Fact]
    public void EverySoundIsAudibleAndEndsWithoutAClick()
    {
        foreach (var id in TestGame.Content.FolderOf(typeof(Sound)).Ids)
        {
            var sound = TestGame.Content.Get<Sound>(id);
            var samples = Synthesiser.Render(sound).Samples.ToArray();
            Assert.True(samples.Any(sample => sample > short.MaxValue / 4), $"{id} is silent");
            // A loop may end at any level, because it runs on into its beginning. The cast to int
            // matters: Math.Abs throws on the lowest short.
            Assert.True(sound.Loop || Math.Abs((int)samples[^1]) < short.MaxValue / 20, $"{id} is cut off");
        }
    }

    [Fact]
    public void ALoopIsHeardFromItsSideUntilItIsMutedOrItsNodeSleeps()
    {
        using var game = new TestGame(content: Library);
        var (audio, clips) = (game.World.Audio, new ClipBank());
        var mixer = new Mixer(clips);
        var source = new Node("motor") { Position = new Vector3(20, 0, 0) };
        var voice = audio.PlayOn("TestHum", source)!;
        // The clip is not there at once, so this polls until the bank has it; measured earlier,
        // the hum would be silent.
        SpinWait.SpinUntil(() => clips.Find(voice.Sound) is not null);
        game.Run(2);
        // X is the left channel and Y the right. The source lies 20 to the right of the listener,
        // so the right one must be clearly louder.
        Assert.True(Listen() is { X: > 0.05f } level && level.Y > level.X * 1.5f);

        audio.MuteSounds = true;
        Assert.Equal(Vector2.Zero, Listen());
        audio.MuteSounds = false;
        source.IsActive = false;
        game.Step();
        Assert.Equal(Vector2.Zero, Listen());

        Vector2 Listen()
        {
            // A fifth of a second in stereo, two floats to a frame. The block is rendered twice
            // and measured once, so a change of level can settle in the first pass.
            var block = new float[Synthesiser.SampleRate / 5 * 2];
            mixer.Follow(audio, new Listener(Vector3.Zero, Vector3.Right), isTimeStopped: false);
            mixer.Render(block);
            mixer.Render(block);
            return block.Chunk(2).Select(pair => new Vector2(pair)).Aggregate(Vector2.Max);
        }
    }

    [Fact]
    public void AVoiceTooManySilencesTheOldest()
    {
        using var game = new TestGame(content: Library);
        var voices = Enumerable.Range(0, 3).Select(_ => game.World.Audio.Play("TestHum")!).ToList();
        // TestHum allows two voices, so the third stops the first and spares the second.
        Assert.Equal([false, true, true], voices.Select(voice => voice.IsPlaying));
    }
}
