using System.Collections.Concurrent;

namespace Cinderframe.Platform.Audio;

/// <summary>Synthesises each sound and track once, off the main thread.</summary>
public sealed class ClipBank
{
    private readonly ConcurrentDictionary<object, Task<Clip>> clips = [];

    /// <summary>None while the clip is still being made.</summary>
    public Clip? Find(object recipe) => Request(recipe) is { IsCompletedSuccessfully: true } task ? task.Result : null;

    /// <summary>Works through everything, one clip at a time, so that nothing is late when it is first needed.</summary>
    public async Task PrepareAll(ContentLibrary content)
    {
        var sounds = content.FolderOf(typeof(Sound)).Ids.Select(id => (object)content.Get<Sound>(id));
        var tracks = content.FolderOf(typeof(Track)).Ids.Select(id => content.Get<Track>(id));
        foreach (var recipe in sounds.Concat(tracks))
            await Request(recipe);
    }

    private Task<Clip> Request(object recipe) => clips.GetOrAdd(recipe, Begin);

    private static Task<Clip> Begin(object recipe) =>
        Task.Run(() => recipe is Track track ? Sequencer.Render(track) : Synthesiser.Render((Sound)recipe));
}
