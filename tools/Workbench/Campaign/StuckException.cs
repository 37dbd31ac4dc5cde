namespace Cinderframe.Workbench;

/// <summary>The menu did not do what a player asked of it.</summary>
public sealed class StuckException(string message) : Exception(message);
