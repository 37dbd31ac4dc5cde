/*
 * Mirrors the voices and music of an audio system as channels, then sums those channels into the
 * device's buffer. Follow creates, updates and drops channels, while Render only advances them.
 * Both hold the same lock, because they run on different threads and share the channel
 * collections.
 */
namespace Cinderframe.Platform.Audio;

/// <summary>Follows a world's voices and music on the main thread, and renders them on the sound device's.</summary>
public sealed class Mixer(ClipBank clips)
{
    private const float SoundFadeSeconds = 0.02f;
    private const float MusicFadeSeconds = 2;
    private const float MasterLevel = 0.8f;

    private readonly Lock gate = new();
    private readonly Dictionary<Voice, MixerChannel> sounds = [];
    private readonly List<MixerChannel> tracks = [];
    private Track? currentTrack;

    /// <summary>Loops fall silent while <paramref name="isTimeStopped"/>, as whatever makes them stands still.</summary>
    public void Follow(AudioSystem audio, Listener? listener, bool isTimeStopped)
    {
        lock (gate)
        {
            FollowMusic(audio.Music);
            for (var i = 0; i < audio.Voices.Count; i++)
            {
                var voice = audio.Voices[i];
                // A voice whose clip isn't ready gets no channel yet and is tried again on the
                // next call. A new channel starts at its full level, so the attack of a sound
                // isn't faded.
                if (!sounds.ContainsKey(voice) && clips.Find(voice.Sound) is { } clip)
                    sounds[voice] = new MixerChannel(clip, voice.Sound.Loop, SoundFadeSeconds) { Level = LevelOf(voice) };
            }

            foreach (var (voice, channel) in sounds)
            {
                (channel.WantedLevel, channel.Pitch, channel.IsReleased) = (LevelOf(voice), voice.Pitch, voice.IsStopped);
                // A finished channel stays while its voice is still listed. Removed sooner, it
                // would be created again by the loop above and the sound would repeat.
                if (channel.IsOver && !audio.Voices.Contains(voice))
                    sounds.Remove(voice);
            }
        }

        Vector2 LevelOf(Voice voice)
        {
            if (audio.MuteSounds || (isTimeStopped && voice.Sound.Loop && voice.Position is not null))
                return Vector2.Zero;

            // Without a position or a listener, both ears get the full level.
            return voice.Volume * voice.Sound.Volume
                * (voice.Position is { } position ? listener?.Hear(position) ?? Vector2.One : Vector2.One);
        }
    }

    /// <summary>Fills the buffer with alternating left and right samples.</summary>
    public void Render(Span<float> stereo)
    {
        // Channels add to what the buffer holds, so old samples must go first.
        stereo.Clear();
        lock (gate)
        {
            foreach (var channel in sounds.Values)
                channel.AddTo(stereo);
            foreach (var channel in tracks)
                channel.AddTo(stereo);
        }

        // A loud moment is squashed rather than clipped.
        foreach (ref var sample in stereo)
            sample = MathF.Tanh(sample * MasterLevel);
    }

    private void FollowMusic(MusicPlayer music)
    {
        var level = new Vector2(music.IsMuted ? 0 : music.Volume * (music.Track?.Volume ?? 0));
        // The old track plays on until the clip of the new one is ready.
        if (music.Track is { } track && track != currentTrack && clips.Find(track) is { } clip)
        {
            foreach (var old in tracks)
                old.IsReleased = true;

            // Only channels that are already over go; those released just now still have to fade
            // out.
            tracks.RemoveAll(static old => old.IsOver);
            // A looping track fades in from silence, but one that plays once starts at its level
            // so that its opening is heard.
            tracks.Add(new MixerChannel(clip, track.Loop, MusicFadeSeconds) { Level = track.Loop ? Vector2.Zero : level });
            currentTrack = track;
        }

        foreach (var channel in tracks)
        {
            channel.WantedLevel = level;
            // Muting cuts at once instead of taking the two seconds of the fade.
            if (music.IsMuted)
                channel.Level = Vector2.Zero;
        }
    }
}
