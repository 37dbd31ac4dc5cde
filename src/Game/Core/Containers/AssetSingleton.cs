namespace Cinderframe.Game.Core;

/// <summary>A table of which there is one, found by the name of its class.</summary>
public abstract class AssetSingleton<T> : DataAsset
    where T : AssetSingleton<T>
{
    /// <summary>The table. A missing one is a fault of the content, named here rather than as a null later.</summary>
    public static T Instance => World.Current.Assets.Get<T>();

    public static T? InstanceOrNull => World.Current.Assets.Find<T>(typeof(T).Name);
}
