namespace Cinderframe.Platform.Audio;

/// <summary>Keeps track of what should be heard. It makes no sound itself: a <see cref="Mixer"/> reads it.</summary>
public sealed class AudioSystem : IWorldSystem
{
    // A voice stays listed this long after its end, so that a slow picture can't miss a short sound.
    private const float Linger = 0.2f;

    private readonly World world = World.Current;
    private readonly List<Voice> voices = [];
    private readonly RandomSource variety = new(0);

    public AudioSystem() => Music = new MusicPlayer(world.Content);

    public event Action<string>? Played;

    public StepPhase Phase => StepPhase.Audio;
    public MusicPlayer Music { get; }
    public bool MuteSounds { get; set; }
    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>An empty name plays nothing, and an unknown one is logged as an error.</summary>
    public Voice? Play(string? name, float volume = 1, float pitch = 1) => Start(name, null, null, volume, pitch);

    public Voice? PlayAt(string? name, Vector3 position, float volume = 1, float pitch = 1) =>
        Start(name, position, null, volume, pitch);

    /// <summary>Follows the node. A loop ends when that node is deactivated or destroyed.</summary>
    public Voice? PlayOn(string? name, Node source, float volume = 1, float pitch = 1) =>
        Start(name, source.Position, source, volume, pitch);

    public void StopAll(string? name)
    {
        var sound = Find(name);
        foreach (var voice in voices)
        {
            if (voice.Sound == sound)
                voice.Stop();
        }
    }

    public void Step()
    {
        foreach (var voice in voices)
        {
            voice.Age += GameClock.StepSeconds;
            if (voice.Source is { IsActiveInTree: true })
                voice.Position = voice.Source.Position;
            else if (voice.Source is not null && voice.Sound.Loop)
                voice.Stop();
        }

        voices.RemoveAll(static voice => voice.IsStopped || (!voice.IsPlaying && voice.Age > Linger));
    }

    /// <summary>Ends the loops of a scene that is gone.</summary>
    internal void StopLoops()
    {
        foreach (var voice in voices)
        {
            if (voice.Sound.Loop)
                voice.Stop();
        }
    }

    private Sound? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        try
        {
            return world.Content.Get<Sound>(name);
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    private Voice? Start(string? name, Vector3? position, Node? source, float volume, float pitch)
    {
        if (name is null || Find(name) is not { } sound)
            return null;

        MakeRoomFor(sound);
        var voice = new Voice(sound)
        {
            Position = position,
            Source = source,
            Volume = volume,
            Pitch = (pitch > 0 ? pitch : 1) * (1 + variety.Range(-sound.PitchSpread, sound.PitchSpread)),
        };
        voices.Add(voice);
        Played?.Invoke(name);
        return voice;
    }

    private void MakeRoomFor(Sound sound)
    {
        var newer = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Sound == sound && voices[i].IsPlaying && ++newer >= sound.Voices)
                voices[i].Stop();
        }
    }
}
