namespace Cinderframe.Game.Core;

/// <summary>A component of which one is live at a time. A second one removes itself.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The live one. Callers count on it, so a scene without one is a fault, named here rather than by a null.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static T? InstanceOrNull => World.Current.Find<T>();

    protected sealed override void OnCreated()
    {
        if (InstanceOrNull is not null)
        {
            Log.Error($"Got a second instance of the class {GetType().Name}");
            Enabled = false;
            Destroy();
            return;
        }

        World.Register((T)this);
        OnAwake();
    }

    /// <summary>The creation step of the instance that stays.</summary>
    protected virtual void OnAwake() { }
}
