namespace Cinderframe.Desktop;

/// <summary>The machine can't show the game. The message is one line, fit for a player.</summary>
public sealed class DisplayException(string message) : Exception(message);
