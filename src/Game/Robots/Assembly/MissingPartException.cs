namespace Cinderframe.Game.Robots;

/// <summary>A step of the assembly needed a part that an earlier step failed to fit.</summary>
public sealed class MissingPartException(string part) : Exception($"The robot has no {part}.");
