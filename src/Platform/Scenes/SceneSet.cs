/*
 * Keeps the loaded scenes in load order and one of them as the active scene. Load does everything
 * at once; BeginLoad and BeginUnload start a routine that spreads the work over frames and reports
 * through the SceneOperation they return. Searches go through the scenes in load order, using the
 * tree searches of NodeSearch.
 */
namespace Cinderframe.Platform.Scenes;

/// <summary>The scenes that a world has loaded side by side. Searches see only what is active.</summary>
public sealed class SceneSet(World world)
{
    private const float ProgressWhenPrepared = 0.9f;

    // A load can't tell how far it is, so its progress closes a share of the gap each frame.
    private const float ProgressPerFrame = 0.08f;

    private readonly List<Scene> loaded = [];
    private Scene? active;

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Takes the nodes that are made without a parent. A scene becomes the active one as it loads.</summary>
    public Scene Active
    {
        // The field is null before the first load and after the last unload, and a read then makes
        // an empty scene.
        get => active ??= Load("Empty", world.Content.ParseTemplate("{}"));
        set => active = value;
    }

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    public Scene Load(string name) => Load(name, world.Content.Scene(name));

    public Scene Load(string name, Template template)
    {
        var root = template.Wire(null);
        root.Name = name;
        // Set and listed before the nodes wake, so that what OnCreated makes without a parent
        // lands in this scene, and searches made there can see it.
        var scene = active = new Scene(name, root);
        loaded.Add(scene);
        root.RefreshActivity();
        return scene;
    }

    public SceneOperation BeginLoad(string name) => Begin(operation => LoadOverFrames(name, operation));

    public SceneOperation BeginUnload(string name) => Begin(operation => UnloadOverFrames(name, operation));

    /// <summary>
    /// Scene roots are not candidates, since Descendants leaves out the node it starts from.
    /// </summary>
    public Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public T? FindFirst<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in loaded)
        {
            if (scene.Root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var scene in loaded)
            scene.Root.AllInChildren(includeInactive, found);

        return found;
    }

    private IEnumerable<Node> ActiveNodes() =>
        loaded.SelectMany(scene => scene.Root.Descendants()).Where(node => node.IsActiveInTree);

    private SceneOperation Begin(Func<SceneOperation, IEnumerable<Wait>> steps)
    {
        var operation = new SceneOperation();
        world.Routines.Run(steps(operation));
        return operation;
    }

    private IEnumerable<Wait> LoadOverFrames(string name, SceneOperation operation)
    {
        var template = world.Content.Scene(name);
        var preparation = world.Options.LoadsInBackground ? Task.Run(template.Prepare) : Task.CompletedTask;
        do
        {
            yield return Wait.NextFrame;
            // From 0, the first two frames give 0.072 and about 0.138; 0.9 is approached but not
            // passed.
            operation.Progress = Maths.Lerp(operation.Progress, ProgressWhenPrepared, ProgressPerFrame);
        }
        while (!preparation.IsCompleted);

        operation.Progress = ProgressWhenPrepared;
        // Load wires and wakes the whole scene within one frame, so this wait lets 0.9 show before
        // it.
        yield return Wait.NextFrame;
        Load(name, template);
        // The result is discarded, so completion does not wait for this further preparation.
        if (world.Options.LoadsInBackground)
            _ = world.Content.PrepareMentioned();

        operation.Complete();
    }

    private IEnumerable<Wait> UnloadOverFrames(string name, SceneOperation operation)
    {
        yield return Wait.NextFrame;
        // A name that is not loaded skips all this, and the operation simply completes.
        if (Find(name) is { } scene)
        {
            // Destroy takes effect at the end of the frame, so the scene stays listed until its
            // nodes are gone.
            scene.Root.Destroy();
            yield return Wait.NextFrame;
            loaded.Remove(scene);
            // Another active scene is left as it is; otherwise the latest of the remaining scenes
            // takes over.
            if (active == scene)
                active = loaded.LastOrDefault();

            world.ForgetDestroyed();
            world.Audio.StopLoops();
        }

        operation.Complete();
    }
}
