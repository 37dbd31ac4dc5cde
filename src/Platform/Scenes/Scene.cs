namespace Cinderframe.Platform.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one.</summary>
public sealed record Scene(string Name, Node Root);
