namespace Cinderframe.Platform.Scenes;

/// <summary>A load or an unload that takes several frames.</summary>
public sealed class SceneOperation
{
    public event Action? Completed;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        Progress = 1;
        IsDone = true;
        Completed?.Invoke();
    }
}
