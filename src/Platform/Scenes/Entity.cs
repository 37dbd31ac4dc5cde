namespace Cinderframe.Platform.Scenes;

/// <summary>What nodes and components share: they belong to a world, and can be destroyed.</summary>
public abstract class Entity
{
    public World World { get; } = World.Current;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Takes effect at the end of the frame in which the delay, in game seconds, runs out.</summary>
    public void Destroy(float delay = 0) => World.Schedule.DestroyLater(this, delay);

    internal abstract void DestroyNow();
}
