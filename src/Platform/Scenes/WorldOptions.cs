namespace Cinderframe.Platform.Scenes;

/// <summary>Everything that a world takes from outside.</summary>
public sealed record WorldOptions(ContentLibrary Content, DataFolder Files)
{
    public int Seed { get; init; } = 1;
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public Action<LogLevel, string> Log { get; init; } = Diagnostics.Log.ToConsole;

    /// <summary>Keeps a window alive during loads, at the price that a load takes no fixed number of steps.</summary>
    public bool LoadsInBackground { get; init; }
}
