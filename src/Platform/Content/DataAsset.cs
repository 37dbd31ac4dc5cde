namespace Cinderframe.Platform.Content;

/// <summary>An entry of the tables folder. Each world has its own copy for as long as it runs, so it may hold state.</summary>
public abstract class DataAsset
{
    /// <summary>The entry's key; empty for an asset that is written in place.</summary>
    public string Id { get; internal set; } = "";

    public override string ToString() => $"{GetType().Name} {Id}";

    /// <summary>Runs once the authored members are set.</summary>
    protected internal virtual void OnLoaded() { }
}
