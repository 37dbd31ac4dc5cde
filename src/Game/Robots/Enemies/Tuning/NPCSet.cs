namespace Cinderframe.Game.Robots;

/// <summary>The enemies that are switched on, wrecks included.</summary>
public sealed class NPCSet : RuntimeSet<NPController>;
