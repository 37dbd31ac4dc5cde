namespace Cinderframe.Platform.Audio;

/// <summary>Says which track should be heard. The mixer fades from one to the next.</summary>
public sealed class MusicPlayer(ContentLibrary content)
{
    public Track? Track { get; private set; }
    public string TrackName { get; private set; } = "";
    public float Volume { get; set; } = 1;
    public bool IsMuted { get; set; }

    /// <summary>Asking for the track that is playing changes nothing.</summary>
    public void Play(string name) => (Track, TrackName) = (content.Get<Track>(name), name);
}
